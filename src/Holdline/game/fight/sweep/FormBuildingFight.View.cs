/*
 * Lays out the popup of a repaired building: its picture with the player's energy and sweep
 * tickets, then the rewards and two offers, for one sweep and for ten. Each Offer holds its number
 * of sweeps, prices itself in Show and passes the number to OnClickCarnet when pressed. Rewards
 * and offers share the sweeps column, so OnReset can hide them together.
 */
namespace Holdline.Game;

public sealed partial class FormBuildingFight
{
    Window window = null!;
    Picture mImgBuilding = null!;
    Amount mTxtEnergyCount = null!;
    Amount mTxtCarnetCount = null!;
    Widget sweeps = null!;
    UIItemGrid mSucItemGrid = null!;
    Offer[] offers = [];

    protected override Widget Build() => window = PopUp(null,
        Kit.Stack(
            Kit.Stack(Kit.Rays(1000).Tinted(Colour.White.WithAlpha(0.55f))).Filling().Padded(8).Also(sky => sky.Masks = true),
            mImgBuilding = Kit.Icon(null, 440),
            Kit.Pill(mTxtEnergyCount = Kit.Cost("Icon/energy")).Pinned(Anchor.TopLeft, 20, -20),
            Kit.Pill(mTxtCarnetCount = Kit.Cost("Icon/sweep_ticket")).Pinned(Anchor.TopRight, -20, -20))
            .FullWidth().High(460).On(Theme.Inked(0x58b7f5, 0xc4f0b0, 30)),
        sweeps = Kit.Column(
            Kit.Heading("str_sweep_rewards"),
            Kit.Inset(mSucItemGrid = Kit.Rewards()),
            Kit.Row(offers = [new Offer(1, OnClickCarnet), new Offer(10, OnClickCarnet)])
                .FullWidth().Spaced(30)).FullWidth());

    /// <summary>A number of sweeps: what they cost, above the button that buys them.</summary>
    sealed class Offer : Widget
    {
        readonly Amount txtEnergy = Kit.Cost("Icon/energy");
        readonly Amount txtCarnet = Kit.Cost("Icon/sweep_ticket");
        readonly GlossButton button;
        readonly int times;

        // One sweep or ten is the same main action of the screen, so both are gold.
        public Offer(int times, Action<int> sweep)
        {
            (this.times, Flow, Gap, FillsWidth) = (times, Flow.Column, 12, true);
            button = Kit.Button(Tone.Gold, null, () => sweep(times)).Named($"Sweep{times}").FullWidth();
            this.With(Kit.Pill(txtEnergy, txtCarnet).Spaced(26), button);
        }

        /// <summary>
        /// Takes the prices of a single sweep and multiplies them: at 5 energy each, the offer of
        /// ten costs 50, and a player with 30 sees a red 50 and a disabled button.
        /// </summary>
        public void Show(int energyEach, int carnetsEach)
        {
            button.Caption.Text = Loc.Format("str_carnet_n_times", times);
            // Energy is checked in a statement of its own because ShowCost also writes the label.
            // Placed after the && it would be skipped when tickets run short, leaving the energy
            // price out of date.
            var hasEnergy = ShowCost(txtEnergy, energyEach * times, Player.Energy);
            button.Interactable = ShowCost(txtCarnet, carnetsEach * times, Player.Carnet) && hasEnergy;
        }

        static bool ShowCost(Amount amount, int cost, double held)
        {
            // Holding exactly the cost is enough. The colour and the returned answer use the same
            // comparison, so a red price always goes with a disabled button.
            amount.Label.Text = $"X<color={(held >= cost ? "#A8ECDE" : "#FF2A2A")}>{ToolsMgr.CountToKorM(cost)}</color>";
            return held >= cost;
        }
    }
}
