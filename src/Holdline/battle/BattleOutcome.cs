namespace Holdline.Battle;

/// <summary>How a battle ended.</summary>
public enum FormEndType
{
    Null,
    Suc,
    Fail,
}

/// <summary>Why a battle was lost.</summary>
public enum EndFailType
{
    Null,
    LackMoney,

    /// <summary>The line fell.</summary>
    BlockDown,
}
