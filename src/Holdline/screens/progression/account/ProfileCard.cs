namespace Holdline.Screens;

/// <summary>The player's avatar, name and team power. A tap on the avatar opens its choice.</summary>
sealed class ProfileCard : DirtyNode
{
    readonly Picture imgHead = Kit.Icon(null, 170);
    readonly Amount power = Kit.Cost("UI/power");

    /// <param name="details">What stands beneath the name.</param>
    public ProfileCard(Widget details) => this.FullWidth().With(GoalKit.Banner(GoalKit.Teal,
        Kit.Tappable(ChooseAvatar, imgHead, Kit.Icon("UI/pencil", 64).Pinned(Anchor.BottomRight, 14, -10))
            .Named("Avatar").Sized(190).On(Theme.Inked(0xffe066, 0xf5a01a, 36)),
        Kit.Column(
            Kit.Row(Kit.LeftText("str_account_defaultname", 52).FullWidth(), Kit.Pill(power)).FullWidth(),
            details).FullWidth()).Padded(28, 34));

    public override void OnReset()
    {
        imgHead.Sprite = ToolsMgr.GetAccountHeadSprite();
        power.Show(GameDataMgr.Instance.TotalWarriorFighting);
    }

    static void ChooseAvatar()
    {
        Clicks.Act();
        FormMgr.Instance.pushPopForm<FormHeadChoose>();
    }
}
