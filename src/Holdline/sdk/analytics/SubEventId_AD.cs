namespace Holdline.Sdk;

/// <summary>The places that offer a rewarded video. The names are sent inside the label keys of the advert events.</summary>
public enum SubEventId_AD
{
    factory,
    herolvlupfree,
    supplies,
    itemrecruit,
    goldshopBuy,
    limitpackdiscount,
    battlepassexpoint,
    cardexpoint,
    getitemdouble,
    dailypackfree,
    buildinglvlup,
    herolvlup,
    dispatchRefresh,
    shopHeroRecruit,
    goldshopRefresh,
    upattackbuf,
    mazemaphack,
    fightingenditemdouble,
    getenergy,
    treasure_reduceCD,
    shopPropBuy,
    shopGoldBuy,
    shopDiamondBuy,
    fightingreset,
}
