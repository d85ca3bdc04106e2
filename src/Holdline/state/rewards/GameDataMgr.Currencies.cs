/*
 * Keeps the player's balances as properties over the saved player data. Each setter passes its
 * amount through ValidAmount, so paying more than is owned leaves 0 and not a debt. Gold, Diamond,
 * RecruitTicket and Carnet are written by Store, which also sends the UI event for that balance; a
 * new CardPoint refreshes a red dot instead.
 */
namespace Holdline.State;

public sealed partial class GameDataMgr
{
    public double Gold
    {
        get => playerData.mGold;
        set => Store(ref playerData.mGold, value, GameEvent.UPDATE_MAIN_GOLD);
    }

    public double Diamond
    {
        get => playerData.mDiamond;
        set => Store(ref playerData.mDiamond, value, GameEvent.UPDATE_MAIN_DIAMOND);
    }

    public double Liveness
    {
        get => playerData.mLiveness;
        set => playerData.mLiveness = ValidAmount(value);
    }

    /// <summary>The battle pass's points.</summary>
    public double SurvivalPoint
    {
        get => playerData.mSurvivalPoint;
        set => playerData.mSurvivalPoint = ValidAmount(value);
    }

    /// <summary>The card game's keys.</summary>
    public double CardPoint
    {
        get => playerData.mCardPoint;
        set
        {
            playerData.mCardPoint = ValidAmount(value);
            RedDotMgr.Instance.Notify(eRedDotType.Card_HaveKey);
        }
    }

    public double RecruitTicket
    {
        get => playerData.mRecruitTicket;
        set => Store(ref playerData.mRecruitTicket, value, GameEvent.UPDATE_MAIN_TICKET);
    }

    /// <summary>The tickets that a sweep costs.</summary>
    public double Carnet
    {
        get => playerData.mCarnet;
        set => Store(ref playerData.mCarnet, value, GameEvent.UPDATE_MAIN_CARNET);
    }

    /// <summary>
    /// The setter changes the balance alone, so the copy in DicOwnItem is renewed here. Costing 5
    /// when 3 are left puts 0 in both.
    /// </summary>
    public void CostCarnet(int count)
    {
        Carnet -= count;
        DicOwnItem[ItemId.Carnet] = Carnet;
    }

    /// <summary>The amount itself, or 0 for one that nobody can own: negative, boundless or no number.</summary>
    internal static double ValidAmount(double amount) => amount is > 0 and < double.MaxValue ? amount : 0;

    static void Store(ref double currency, double amount, GameEvent announcement)
    {
        // The balance is written before the event goes out, so whatever answers it reads the new
        // amount.
        currency = ValidAmount(amount);
        FormMgr.Instance.SendUIEvent(announcement);
    }
}
