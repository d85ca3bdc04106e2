/*
 * Shows one of two panels under a shared window title. A tab change sets curPanelType, and OnReset
 * then switches the panels, sets the title and marks only the visible panel dirty. Events from
 * other forms reach the panels through the listeners set in OnCreate.
 */
namespace Holdline.Screens;

/// <summary>The tabs of <see cref="FormActivity"/>.</summary>
public enum eActivityType
{
    /// <summary>
    /// The order must match the tabs in Build, as OnTabChange casts the tab index to this type.
    /// </summary>
    Card,
    Battlepass,
}

/// <summary>The card game and the battle pass, behind a tab bar.</summary>
public sealed class FormActivity : Form
{
    readonly PanelCard panelCard = new();
    readonly PanelBattlepass panelBattlepass = new(offersVideo: false);
    Window window = null!;

    public eActivityType curPanelType { get; private set; }

    public override void OnReset()
    {
        var cards = curPanelType == eActivityType.Card;
        (panelCard.Active, panelBattlepass.Active) = (cards, !cards);
        window.Title.Key = cards ? "str_FuncUnlock_Activity" : "str_FuncUnlock_Battlepass";
        (cards ? panelCard : (DirtyNode)panelBattlepass).Dirty(true);
    }

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_FORM_CARD, () =>
        {
            // Must come before the redraw, which clears ShowsPreviews once a target is set; the
            // panel would then miss the first choice and not turn the board.
            panelCard.RefreshTargetReward();
            panelCard.Dirty(true);
        });
        Listen(GameEvent.UPDATE_FORM_ACTIVITY, () => panelCard.Dirty(true));
        Listen(GameEvent.UPDATE_FORM_BATTLEPASS, () => Dirty(true));
    }

    protected override Widget Build() => window = PopUp(null, panelCard, panelBattlepass,
        Kit.Tabs(OnTabChange, "str_FuncUnlock_Activity", "str_FuncUnlock_Battlepass")
            .Badged(eRedDotType.Card_HaveKey, eRedDotType.Battlepass_Canget)).Tall();

    void OnTabChange(int index)
    {
        curPanelType = (eActivityType)index;
        if (IsShow())
            Dirty(true);
    }
}
