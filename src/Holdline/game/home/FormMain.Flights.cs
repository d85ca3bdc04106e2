/*
 * Carries out the two flights of the home screen, and neither starts while the form is inactive.
 * FlyItem sends a won item and FlyUnlockIcon the icon of a new function, each asking its own
 * PlaceOf where to land. The item's PlaceOf may answer null, which cancels the flight; the
 * function's falls back on the Fight tab.
 */
namespace Holdline.Game;

// Won items and newly opened functions fly to their place on the home screen.
public sealed partial class FormMain
{
    const float UnlockFlightSeconds = 0.5f;

    void FlyItem(Vector3 from, eItemFlyTarget target, Sprite? icon, double count)
    {
        if (Active && PlaceOf(target) is { } place)
            ToolsMgr.ItemFly(from, place, this, icon, count);
    }

    void FlyUnlockIcon(eFuncUnlockIconFly target, Picture source)
    {
        if (!Active)
            return;
        var (icon, place) = (imgFuncUnlockIcon, PlaceOf(target));
        // All unlock flights share this one icon, so the tweens of an earlier flight must stop
        // before it is dressed and placed anew, or they would pull it away.
        icon.CancelTweens();
        (icon.Sprite, icon.Size, icon.LocalScale, icon.Active) = (source.Sprite, source.Size, Vector3.One, true);
        icon.Position = source.Position;
        icon.FlyTo(place.Position, UnlockFlightSeconds);
        // Shrinking takes as long as flying, so its end is also the moment of landing, when the
        // target is punched and the icon hidden.
        icon.ScaleTo(0.3f, UnlockFlightSeconds).Then(() =>
        {
            place.Punch(new(0.5f, 0.3f, 0), UnlockFlightSeconds);
            icon.Active = false;
        });
    }

    Widget? PlaceOf(eItemFlyTarget target)
    {
        // Two wallets exist, one in each top bar, and only the one in the visible bar is a
        // sensible place to land.
        var shownWallet = goTopPanel_Main.Active ? mainWallet : wallet;
        return target switch
        {
            eItemFlyTarget.Main_TopGold => shownWallet.Gold.Icon,
            eItemFlyTarget.Main_TopDiamond => shownWallet.Diamond.Icon,
            eItemFlyTarget.Main_TopExp => goTopPanel_Main.Active ? playerCard.Head : tabBar[MainFormSwitchType.Fight].Icon,
            eItemFlyTarget.Main_Storage => tabBar[MainFormSwitchType.Storage].Icon,
            eItemFlyTarget.Main_Armor => tabBar[MainFormSwitchType.ArmorEnhance].Icon,
            eItemFlyTarget.Main_Warrior => tabBar[MainFormSwitchType.Warrior].Icon,
            _ => null,
        };
    }

    /// <summary>
    /// An entry on the map is used only while it is running; a missing or idle one gives way to the
    /// Fight tab.
    /// </summary>
    Widget PlaceOf(eFuncUnlockIconFly target) => target switch
    {
        eFuncUnlockIconFly.ArmorCompound => tabBar[MainFormSwitchType.ArmorEnhance].Icon,
        eFuncUnlockIconFly.Shop => tabBar[MainFormSwitchType.Shop].Icon,
        eFuncUnlockIconFly.Warrior => tabBar[MainFormSwitchType.Warrior].Icon,
        _ => map.EntryOf(target) is { IsRunning: true } entry ? entry : tabBar[MainFormSwitchType.Fight].Icon,
    };
}
