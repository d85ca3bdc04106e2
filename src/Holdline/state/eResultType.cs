namespace Holdline.State;

/// <summary>The verdict of a rule on whether the player may do something.</summary>
public enum eResultType
{
    Success = 1,
    Fail_Lack_Gold,
    Fail_Lack_Exp,
    Fail_Lack_Diamond,
    Fail_Lack_TechCard,
    Fail_Lack_Armor,
    Fail_Lack_Item,
    Fail_Lack_StarupBook,
    Fail_Lack_Frag,
    Fail_LvlMax,
    Fail_TechMax_BuildingLvl,
}

public static class ResultTexts
{
    /// <summary>The key of the toast that explains a result; empty for success.</summary>
    public static string TextKey(this eResultType result) => result switch
    {
        eResultType.Fail_Lack_Gold => "str_result_goldlack",
        eResultType.Fail_Lack_Exp => "str_result_explack",
        eResultType.Fail_Lack_Diamond => "str_diamond_lack",
        eResultType.Fail_Lack_TechCard => "str_result_techcardlack",
        eResultType.Fail_Lack_Armor => "str_result_armorlack",
        eResultType.Fail_Lack_Item => "str_result_itemlack",
        eResultType.Fail_Lack_StarupBook => "str_result_starupbooklack",
        eResultType.Fail_Lack_Frag => "str_result_fraglack",
        eResultType.Fail_LvlMax => "str_result_lvlmax",
        eResultType.Fail_TechMax_BuildingLvl => "str_need_misson_pass",
        _ => "",
    };
}
