namespace Holdline.Screens;

/// <summary>Celebrates a new account level, and claims its reward on closing.</summary>
public sealed class FormLvlUp : Form
{
    TapAnywhere btnClose = null!;
    Widget goBg = null!;
    Label txtLvl = null!;
    UIItemGrid rewardGrid = null!;
    Confetti confetti = null!;
    int level;

    /// <summary>Celebrates the account's new level, when one has come and its row has a reward to claim.</summary>
    public static void AnnounceIfDue()
    {
        var player = GameDataMgr.Instance;
        if (!player.ShowAccountLvlUp
            || ConfigDataManager.Instance.getAccountLvlConfigData(player.PlayerLvl) is not { AccLvlReward: [{ Length: >= 2 }, ..] })
            return;
        Clicks.Open();
        player.ShowAccountLvlUp = false;
        FormMgr.Instance.pushPopForm<FormLvlUp>();
    }

    public override void OnShow()
    {
        level = GameDataMgr.Instance.PlayerLvl;
        GameSoundMgr.Instance.PlaySound("sound_account_upgrade");
        txtLvl.Text = $"{level}";
        ToolsMgr.SetRewardGrid(rewardGrid, ConfigDataManager.Instance.getAccountLvlConfigData(level)?.AccLvlReward ?? []);
        goBg.PopIn(0.2f);
        confetti.Burst();
        btnClose.LockFor(2);
        SDKMgr.Event(EventId_New.upgrade, SubEventId.upgrade_accountlvlup, $"AccountLvl_{level}");
    }

    public override void OnClose() => GameDataMgr.Instance.GetAccountLvlReward(level);

    // The confetti and the sparkles play in the glow, behind the badge, the ribbon and the rewards, so that they hide none of them
    // and keep off the dimmed screen beneath.
    protected override Widget Build() => Kit.Stack(
        btnClose = new TapAnywhere(OnClickClose),
        goBg = Floating(Kit.Column(
            Kit.Stack(
                Kit.Icon("UI/glow", 1100).Tinted(0xffb020).Pinned(Anchor.Centre),
                Kit.Rays(1100).Tinted(Theme.Highlight),
                confetti = new Confetti { Depth = 330, Reach = new(380, 440) },
                new Twinkles().Sized(700, 420),
                Kit.Icon("UI/img_yilinqu", 380),
                txtLvl = Kit.Text(null, 170)),
            Kit.Band(
                Kit.Heading("str_account_rewards"),
                rewardGrid = Kit.Rewards(size: 176),
                Kit.Ribbon(Tone.Violet, new LanguagePicture("UI/title_level_up").Sized(600, 133)).Pinned(Anchor.Top, 0, 140))
                .Padded(40, 120, 40, 60)).Spaced(130), eFormOpenAnim.None, closesOutside: false)).Covering();
}
