namespace Holdline.UI;

/// <summary>The places that a "Go" button can lead to.</summary>
public enum FormGotoType
{
    Null,
    Building,
    Fight,
    Warrior,
    Equip,
    Account,
    ArmorEnhance,
    Maze,
    Shop,
    Tech,
    FactoryReward,
    Dispatch,
    Adventure,
    Welfare,
    Vip,
    Treasure,

    /// <summary>The sweep of the last building freed.</summary>
    Carnet,
    Count,
}
