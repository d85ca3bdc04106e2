namespace Holdline.Game;

public sealed class MazeBuffData : UIItemData
{
    public required BuffConfigData mConfig { get; init; }

    /// <summary>The buff's strength, as a fraction.</summary>
    public float mValue { get; init; }
}

/// <summary>A buff of the maze run: its icon over its strength.</summary>
public sealed class MazeBuffSlot(float size = 110) : UIItemSlot
{
    Picture imgIcon = null!;
    Label txtValue = null!;

    public override void OnReset()
    {
        if (GetItemData<MazeBuffData>() is not { } buff)
            return;
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(buff.mConfig.BuffIcon, ResouceType.Icon);
        txtValue.Text = $"{buff.mValue * 100:f1}%";
    }

    protected override Widget Build() => Kit.Column(
        imgIcon = Kit.Icon(null, size),
        txtValue = Kit.Text(null, Math.Max(Label.SmallestSize, size * 0.26f)).Tinted(Theme.Good)).Spaced(0);
}
