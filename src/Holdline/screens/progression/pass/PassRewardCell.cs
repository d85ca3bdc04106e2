/*
 * Shows a reward and, over or beside it, the widget for its state; the caller works out the state
 * and passes it to Show, and taps go back through the constructor's actions.
 */
namespace Holdline.Screens;

/// <summary>One reward of a battle-pass level: waiting, ready to claim, taken, or locked until the pass is bought.</summary>
sealed class PassRewardCell : Widget
{
    readonly SimpleItemSlot itemSlot = new(136);
    readonly Widget btnGet;
    readonly Widget goSuo;
    readonly Widget goMask;

    public PassRewardCell(Plate plate, string claimName, Action claim, Action? unlock)
    {
        Flow = Flow.Row;
        this.Filling().Spaced(14).Padded(16, 10, 16, 16).On(plate).With(
            itemSlot,
            btnGet = Kit.Button(Tone.Green, "str_claim", claim).Small().Wide(180).Named(claimName).With(new Breather(0.03f)),
            goSuo = Kit.Tappable(unlock, Kit.Icon("UI/lock", 72)).Named("Lock").Padded(14).Pinned(Anchor.TopRight),
            goMask = GoalKit.TakenVeil(Anchor.TopRight).Also(veil => veil.Solid = true));
    }

    /// <summary>
    /// The veil means taken: reached, not locked and no longer claimable. A level not yet reached
    /// on an unlocked track shows the bare reward.
    /// </summary>
    public void Show(double[] reward, bool reached, bool claimable, bool locked)
    {
        itemSlot.SetSlot(Reward.FromRow(reward));
        (btnGet.Active, goSuo.Active, goMask.Active) = (claimable, locked, reached && !locked && !claimable);
    }
}
