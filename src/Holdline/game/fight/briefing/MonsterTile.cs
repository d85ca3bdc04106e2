namespace Holdline.Game;

/// <summary>A monster of a briefing, in the frame of its quality, with its nature and level.</summary>
public sealed class MonsterTile : Button
{
    const float Side = 152;

    readonly Picture frame = Kit.Icon(null, Side);
    readonly Picture icon = Kit.Icon(null, Side * 0.88f);
    readonly Picture nature = Kit.Icon(null, 50).Pinned(Anchor.TopLeft, -8, 10);
    readonly Label level = Kit.Text(null, 32).Pinned(Anchor.BottomRight, -10, 4);

    public MonsterTile(Action onClick) : base(onClick) => this.With(frame, icon, nature, level);

    /// <summary>Shows a monster by the id of its level row; 0 hides the tile.</summary>
    public void Show(int monsterID)
    {
        var kind = monsterID > 0 ? ConfigDataManager.Instance.getMonsterBaseConfigData(ToolsMgr.getMonsterBaseID(monsterID)) : null;
        Active = kind != null;
        if (kind == null)
            return;
        frame.Sprite = ToolsMgr.getNpcMonsterQualityRes((eQuality)kind.quality);
        icon.Sprite = ResourceMgr.Instance.GetSpriteResource(kind.IconName, ResouceType.Icon);
        nature.Sprite = ToolsMgr.getNatureIcon(kind.monsterNature);
        level.Text = ToolsMgr.LevelText(monsterID % 100);
    }
}
