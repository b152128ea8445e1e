namespace Ambrune.Game.Frame;

/// <summary>One row of the shop catalogue.</summary>
public sealed record ShopMDData(
    int ID,
    int ProductType,
    string PackageName,
    eMdType MDType,
    int Amount,
    int Price_Original,
    int Price_Sale,
    int Price_Sale_Percent,
    int BuyLimit,
    int isMainDisplay,
    int Priority,
    int isDisappear,
    int isFirstBonus,
    int BonusAmount,
    string Banner_Kr_Name,
    string Banner_En_Name);
