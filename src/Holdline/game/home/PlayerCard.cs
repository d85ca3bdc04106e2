/*
 * Builds the head, name, level bar and power once in the constructor; Refresh then copies the head
 * picture and the figures in from the game data. The card does not watch those figures itself, so
 * they stay as they were until its owner calls Refresh again.
 */
namespace Holdline.Game;

/// <summary>The player in the top bar: head, name, account level and fighting power.</summary>
public sealed class PlayerCard : Widget
{
    readonly Bar level;
    readonly Amount power;

    public PlayerCard(Action onClickHead)
    {
        (Flow, Gap) = (Flow.Row, 22);
        var badge = Kit.Badge();
        this.With(
            Kit.Tappable(onClickHead, Head = Kit.Icon(null, 142), badge).Named("btnHead").Sized(160)
                .On(Theme.Inked(0x6fd2ff, 0x2a82e6, 34) with { Outline = 7 })
                .With(new RedDotItem(badge, eRedDotType.Account_CanGet)),
            Kit.Row(
                Kit.Column(
                    Kit.LeftText("str_account_defaultname", 32),
                    level = Kit.Bar(Tone.Blue).High(38)).Spaced(0).Wide(290),
                power = Kit.Cost("UI/power", 40)).Spaced(26).Aligned(Anchor.Bottom));
        // Has to follow the With call, because power is assigned inside its arguments.
        power.Label.Colour = Theme.Highlight;
    }

    public Picture Head { get; }

    public void Refresh()
    {
        var player = GameDataMgr.Instance;
        Head.Sprite = ToolsMgr.GetAccountHeadSprite();
        power.Label.Text = ToolsMgr.CountToKorM(player.TotalWarriorFighting);
        // The bar measures progress towards the row one level up: with 300 points and a next row
        // of 500, it stands at 300 of 500.
        level.Caption.Text = ToolsMgr.LevelText(player.PlayerLvl);
        // The top level has nothing left to earn, and shows a full bar.
        var next = ConfigDataManager.Instance.getAccountLvlConfigData(player.PlayerLvl + 1, false);
        (level.MaxValue, level.Value) = next == null ? (1, 1) : ((float)next.Exp, (float)player.PlayerExp);
    }
}
