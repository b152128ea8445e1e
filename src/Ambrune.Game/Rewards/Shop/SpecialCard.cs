using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>One of the day's specials, which are paid for in coins.</summary>
public sealed class SpecialCard : ShopPart
{
    public static SceneObject Build(int number) => Image($"Special_{number}", "shop_card").Holding(
        Face("TimerGroup"),
        Face("ItemGroup"),
        Group("Title",
            ShopLook.Burst("SaleBanner", "SalePercent", 78).At(-74, 90),
            Kit.Plate("RemainCount", 62, 34).At(68, 96).Holding(Kit.Outlined("RemainCount_Label", 19, 48, 26))),
        ShopLook.BuyButton(Image("Coin", "Gold", 44).At(-58, 6), ShopLook.Sale("PriceOrigin", "PriceSale", 130).At(18, 0)),
        RewardLook.Spent("Btn_Disable", "Text", ShopLook.ButtonWidth, ShopLook.ButtonHeight, "Shop_package_button_soldout_01")
            .At(0, ShopLook.ButtonY)).With(new SpecialCard());

    /// <summary>A catalogue with too few kinds leaves cards without a row.</summary>
    public void Show(ShopMDData? row)
    {
        Object.Active = row is not null;
        if (row?.Goods() is not { } goods)
            return;

        var face = Object[goods.IsTime ? "TimerGroup" : "ItemGroup"];
        Object.ShowEither(goods.IsTime, "TimerGroup", "ItemGroup");
        Object.Get<Sprite>().Name = goods.IsTime ? "shop_card_blue" : "shop_card";
        face.Get<Sprite>("Icon_Reward").Name = SpriteNames.GetProductIconByShopMDType(row.MDType);
        face.Write("Reward_Value", goods.Caption(goods.IsBooster ? "X" : "+"));
        Object.Write("Title/SaleBanner/SalePercent", $"-{row.Price_Sale_Percent}%");
        Object.Write("Title/RemainCount/RemainCount_Label", $"{LM.Number(Game.Stock.Bought(row))}/{LM.Number(row.BuyLimit)}");
        Object.Write("Btn_Purchase/Sale/PriceSale", LM.Number(row.Price_Sale));
        Object.Write("Btn_Purchase/Sale/PriceOrigin", LM.Number(row.Price_Original));
        Object.ShowEither(Game.Stock.IsSoldOut(row), "Btn_Disable", "Btn_Purchase");
        OnTap(Object["Btn_Purchase"], () => Buy(row, goods));
    }

    private static SceneObject Face(string name) =>
        Group(name, Image("Icon_Reward", "", 108).At(0, 46), Kit.Outlined("Reward_Value", 34, 170, 44).At(0, -16));

    private void Buy(ShopMDData row, Reward goods)
    {
        if (Game.Stock.IsSoldOut(row) || Game.Player.iCoin < row.Price_Sale)
            return;

        Game.Player.iCoin -= row.Price_Sale;
        Shop.OnCoinsChanged();
        Game.Stock.CountPurchase(row);
        Game.Give([goods], closed: Object.FindInParents<PackageTab>()!.UpdateCoinProductData);
    }
}
