namespace Holdline.State;

/// <summary>The items that the rules know by id.</summary>
public static class ItemId
{
    public const int Gold = 1;
    public const int Diamond = 2;
    public const int SurvivalPoint = 4;
    public const int PlayerExp = 5;
    public const int CardPoint = 6;
    public const int RecruitTicket = 7;
    public const int Carnet = 8;

    /// <summary>The box whose opening the tutorial follows up.</summary>
    public const int TutorialBox = 4100;

    public static bool IsTreasureBox(int id) => id is >= 4001 and <= 4999;
}
