/*
 * Draws one day of the calendar in one of three states: not reached with a lock, due with a claim
 * tag, or taken under a veil. Build makes the widgets for each state once, and OnReset chooses
 * among them from the day's row and the player's record. A tap claims the reward and sends an
 * event, on which FormSignin redraws its grid.
 */
namespace Holdline.Screens;

public sealed class SigninItemData(SignInConfigData config) : UIItemData
{
    public SignInConfigData mConfig => config;
}

/// <summary>A day of the sign-in calendar. The last one spreads over a whole line.</summary>
public sealed class SigninItemSlot : UIItemSlot
{
    const float NormalWidth = 280;
    /// <summary>
    /// Three cells of 280 and 32 more, so that the last day fills a line of three.
    /// </summary>
    const float LastWidth = 872;
    const float CellHeight = 350;
    /// <summary>
    /// The other two plates are copies of this one with new colours, so a change to its lip or
    /// corners reaches them too.
    /// </summary>
    static readonly Plate spNormalBg = Theme.Inked(0xf4f8ff, 0xc9d8f2, 30) with { Lip = 8 };
    static readonly Plate spLastBg = spNormalBg with { Top = 0xf7ecff, Bottom = 0xd3b8fa };
    static readonly Plate spOkBg = spNormalBg with { Top = 0xfff4b8, Bottom = 0xffc84a };

    Button rectBg = null!;
    UIItemGrid rewardGrid = null!;
    Label txtSignCountDesc = null!;
    Label txtRewardName = null!;
    Widget goLast = null!;
    Widget goEff = null!;
    Widget goCanget = null!;
    Widget goGetted = null!;
    Widget goWaitSignin = null!;

    SignInConfigData Day => GetItemData<SigninItemData>()!.mConfig;

    public override void OnReset()
    {
        base.OnReset();
        var last = Day.ID == ConfigDataManager.Instance.getAllSignInConfigData()[^1].ID;
        var reached = GameDataMgr.Instance.IsSigninRewardCanget(Day.ID);
        // A day stays reached after its reward is taken, so both questions are needed to tell due
        // from taken.
        var claimable = reached && !GameDataMgr.Instance.IsSignInRewardGetted(Day.ID);
        // The caption names only the first reward, while the grid shows them all; a day therefore
        // needs at least one reward row.
        var first = Reward.FromRow(Day.reward[0]);
        ToolsMgr.SetRewardGrid(rewardGrid, Day.reward);
        // A tap anywhere on a day that is due claims it.
        rewardGrid.IgnoresPointer = claimable;
        txtSignCountDesc.Text = Loc.Format("str_singindaycount", Day.ID);
        (txtRewardName.Text, txtRewardName.Colour) = (ToolsMgr.GetRewardName(first.Type, first.Id), reached ? 0x884923 : 0x557187);
        txtRewardName.FontSize = last ? 42 : 30;
        // Being due outranks being last: a last day that is due is 872 wide on the gold plate, and
        // on the violet one before and after. Interactable limits taps to due days, and
        // OnClickGetReward relies on that.
        rectBg.Wide(last ? LastWidth : NormalWidth).On(claimable ? spOkBg : last ? spLastBg : spNormalBg).Interactable = claimable;
        (goLast.Active, goEff.Active) = (last, reached);
        (goCanget.Active, goGetted.Active, goWaitSignin.Active) = (claimable, reached && !claimable, !reached);
    }

    public void OnClickGetReward()
    {
        Clicks.Act();
        GameDataMgr.Instance.DoGetSignInReward(Day.ID);
        // Sent after the claim, so that the redraw reads the new state.
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_SIGNIN);
    }

    // The card floats in its cell, so that the wide one does not widen the grid's columns.
    protected override Widget Build() => Kit.Stack(
        rectBg = Kit.Tappable(OnClickGetReward,
            goLast = Kit.Stack(Ornament("UI/gift", -280, 12), Ornament("Icon/box_hero_2_open", 280, -8)).Covering(),
            Kit.Column(
                txtSignCountDesc = Kit.Tag(Tone.Violet).Sized(220, 58).Also(tag => tag.FontSize = 34),
                Kit.Stack(goEff = Kit.Rays(270), rewardGrid = GoalKit.RewardLine(150)),
                txtRewardName = Kit.Paragraph().High(72).Also(label => label.OutlineColour = Colour.Clear))
                .Filling().Spaced(8).Padded(14, 14, 14, 30),
            goCanget = Kit.Tag(Tone.Green, "str_claim").Named("Claim").Sized(180, 54).Pinned(Anchor.Bottom, 0, -12).With(new Breather()),
            goWaitSignin = Kit.Icon("UI/lock", 48).Pinned(Anchor.BottomRight, 4, -2),
            goGetted = GoalKit.TakenVeil(Anchor.BottomRight, 30)).High(CellHeight).Pinned(Anchor.Centre)).Sized(NormalWidth, CellHeight + 6);

    /// <summary>
    /// The roll tilts the picture but not the rays behind it. Offsets of 280 to either side fit
    /// only the wide card, whose half is 436; a normal card's half is 140.
    /// </summary>
    static Widget Ornament(string art, float x, float roll) =>
        Kit.Stack(Kit.Rays(320), Kit.Icon(art, 200).Turned(roll: roll)).Pinned(Anchor.Centre, x, 6);
}
