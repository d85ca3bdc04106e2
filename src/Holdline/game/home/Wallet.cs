/*
 * Shows three purses, each a button that calls the action it was given. Refresh writes the amounts
 * and decides whether the energy countdown is shown, while OnUpdate keeps the countdown's target
 * in step with the game data. The amounts therefore change only on Refresh, but a new recovery
 * time is picked up without one.
 */
namespace Holdline.Game;

/// <summary>The player's gold, diamonds and energy, with the time to the next point of energy.</summary>
public sealed class Wallet : Widget
{
    readonly Countdown nextEnergy = new(28);

    public Wallet(Action addGold, Action addDiamond, Action addEnergy)
    {
        (Flow, Gap) = (Flow.Row, 16);
        this.With(
            Gold = new Purse("Icon/gold", addGold).Named("btnGoldAdd"),
            Diamond = new Purse("Icon/diamond", addDiamond).Named("btnDiamondAdd"),
            Energy = new Purse("Icon/energy", addEnergy).Named("btnEnergyAdd").With(
                nextEnergy.Tinted(Theme.Cool).Pinned(Anchor.Bottom, 0, -34)));
    }

    public Purse Gold { get; }

    public Purse Diamond { get; }

    public Purse Energy { get; }

    static GameDataMgr Player => GameDataMgr.Instance;

    public void Refresh()
    {
        Gold.Count.Text = ToolsMgr.CountToKorM(Player.Gold);
        Diamond.Count.Text = ToolsMgr.CountToKorM(Player.Diamond);
        Energy.Count.Text = $"{ToolsMgr.CountToKorM(Player.Energy)}/{Player.EnergyCount}";
        // Energy at or above its cap has nothing to wait for: 29/30 shows the countdown, 30/30 and
        // 35/30 hide it.
        nextEnergy.Active = Player.Energy < Player.EnergyCount;
    }

    protected override void OnUpdate()
    {
        // Assigns the target only when it differs, so a running countdown is not set anew on each
        // update.
        if (nextEnergy.Active && nextEnergy.Until != Player.EnergyRecoverTime)
            nextEnergy.Until = Player.EnergyRecoverTime;
    }

    /// <summary>One currency; a tap leads to more of it.</summary>
    public sealed class Purse : Button
    {
        /// <summary>
        /// The left padding of 72 clears the icon, which spans -6 to 70, and the right padding of
        /// 60 clears the plus sign of 56.
        /// </summary>
        public Purse(string icon, Action add) : base(add) => this.FullWidth().High(72).With(
            Kit.Stack(Count = Kit.Text(null, 36)).FullWidth().High(58).Padded(72, 0, 60, 0).On(Theme.Pill),
            Icon = Kit.Icon(icon, 76).Pinned(Anchor.Left, -6),
            Kit.Stack(Kit.Icon("UI/plus", 36)).Sized(56).Pinned(Anchor.Right).On(Theme.Fill(Tone.Green) with { Radius = 18, Outline = 5 }));

        public Picture Icon { get; }

        public Label Count { get; }
    }
}
