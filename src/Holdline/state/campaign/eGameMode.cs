namespace Holdline.State;

/// <summary>The campaign's difficulty.</summary>
public enum eGameMode
{
    Normal,
    Hard,
    Purgatory,
    Count,
}

/// <summary>Whether a base mission clears a barrier or frees a building.</summary>
public enum eMissionGroupType
{
    Normal,
    Building,
}
