namespace Holdline.State;

/// <summary>The rows of the VIP table that are read by their id.</summary>
public enum eVipRow
{
    BoxPlaces = 2,
    EnergyCap = 3,
    BuildingFights = 4,
    GoldBonus = 5,
    ExpBonus = 6,

    /// <summary>The membership itself: its price and its daily gift.</summary>
    Card = 7,
}
