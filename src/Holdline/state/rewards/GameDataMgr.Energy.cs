namespace Holdline.State;

public sealed partial class GameDataMgr
{
    public double Energy
    {
        get => playerData.mEnergy = ValidAmount(playerData.mEnergy);
        set => Store(ref playerData.mEnergy, value, GameEvent.UPDATE_MAIN_ENERGY);
    }

    /// <summary>The cap at which energy stops coming back. Rewards and purchases may pass it.</summary>
    public double EnergyCount
    {
        get => playerData.mEnergyCount = ValidAmount(playerData.mEnergyCount);
        set => playerData.mEnergyCount = ValidAmount(value);
    }

    /// <summary>When the next point is due.</summary>
    public DateTime EnergyRecoverTime
    {
        get => playerData.dtEnergyRecoverTime;
        set => playerData.dtEnergyRecoverTime = value;
    }

    static TimeSpan EnergyPeriod => TimeSpan.FromMinutes(Global.energyRecoverTime);

    /// <summary>Adds every point that has fallen due, up to the cap.</summary>
    public bool AddEnergy()
    {
        var overdue = TimeHandler.Now - EnergyRecoverTime;
        if (overdue > TimeSpan.Zero && Energy < EnergyCount)
        {
            var points = Math.Ceiling(Math.Min(overdue / EnergyPeriod, EnergyCount - Energy));
            EnergyRecoverTime += EnergyPeriod * points;
            playerData.mEnergy += points;
        }
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_ENERGY);
        return true;
    }

    public void CostEnergy(int count)
    {
        // Nothing recovers at or above the cap, so the time spent there must not be paid out afterwards.
        if (Energy >= EnergyCount)
            EnergyRecoverTime = TimeHandler.Now + EnergyPeriod;
        Energy -= count;
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_ENERGY);
    }
}
