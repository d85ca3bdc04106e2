namespace Holdline.State;

/// <summary>The floor of the card game that the player is on.</summary>
public sealed partial class CardData
{
    public DropResult? curSelectTargetReward;

    /// <summary>The chosen target, once its card has been turned.</summary>
    public DropResult? curGettedTargetReward;
    public List<DropResult> listAllNormalDrops = [];

    /// <summary>The ordinary rewards still face down.</summary>
    public List<DropResult> listNormalDrops = [];
    public List<DropResult> listTargetDrops = [];

    /// <summary>Position of a turned card to what it showed.</summary>
    public Dictionary<int, DropResult> dictTurnCards = [];
}
