namespace Holdline.Config;

/// <summary>When a gift pack is on offer.</summary>
public enum eGiftPackType
{
    LimitPack = 1,
    Newcomer = 2,
    FirstPay = 3,
    Daily = 4,
}
