namespace Holdline.Sdk;

/// <summary>A paid offer of the promotional service, for a limited time.</summary>
/// <param name="rewards">Rows of reward type, id and count.</param>
/// <param name="fOriginalPrice">The price before the discount.</param>
/// <param name="strGoodsID">The store product that sells it.</param>
public readonly record struct ActivityModle(
    string strID,
    string strInfo,
    string strExtraData,
    double[][] rewards,
    DateTime dtStart,
    DateTime dtEnd,
    float fPrice,
    float fOriginalPrice,
    string strGoodsID);
