/*
 * One package on sale: its picture, goods, price, discount and the count bought so far.
 * SettingBanner ties the banner to a row and must come before anything else, since UpdateData, Buy
 * and ID all read that row. UpdateData redraws only what can change while the row stays the same,
 * so the weekly list and the carousel call it freely. Buy goes through the store, and its callback
 * presents the goods and redraws the count.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>A package for sale, in the carousel or in the weekly list.</summary>
public sealed class ShopBanner : ShopPart
{
    public const string Path = "Prefabs/UI/ShopItem/Shop_Banner";
    public const float Width = 640, Height = 220;

    private const float ButtonWidth = 164, ButtonHeight = 86, ButtonX = 218, ButtonY = -48;

    private ShopMDData mData = null!;

    public int ID => mData.ID;

    [Template(Path)]
    public static SceneObject Build() => Image("Shop_Banner", "banner_boosters", Width, Height).Holding(
        Group("Seller", -242, -92, Cast.Bear("Bear", Mood.Happy).Scaled(0.62f), Cast.Rabbit("Rabbit", RabbitPose.Gift).Scaled(0.64f)),
        Kit.Outlined("Title", 42, 400, 60, outline: Palette.Dusk).At(-14, 62).Tinted(Palette.Gold),
        Group("Goods", -21, -20),
        Kit.Plate("Count", 84, 38).At(190, 22).Holding(Kit.Outlined("Count_Label", 22, 66, 30)),
        ShopLook.Burst("Discount", "Label", 98).At(274, 68),
        Kit.Pressable("Purchase_Button", ButtonWidth, ButtonHeight,
            Image("Back", "kit_button_Green", ButtonWidth, ButtonHeight),
            Group("Normal", ShopLook.Price("Label", ButtonWidth).At(0, 6)),
            ShopLook.Sale("Origin", "Sale", ButtonWidth)).At(ButtonX, ButtonY),
        RewardLook.Spent("Purchase_Button_Disable", "Label", ButtonWidth, ButtonHeight, "Shop_package_button_soldout_02", size: 26)
            .At(ButtonX, ButtonY)).With(new ShopBanner());

    public void SettingBanner(ShopMDData row)
    {
        mData = row;
        var product = Product.Find(row.PackageName);
        // The picture follows the country, with the Korean one for "Kr" and the English one for
        // all others.
        Object.Get<Sprite>().Name = Game.mCountryStr == "Kr" ? row.Banner_Kr_Name : row.Banner_En_Name;
        Object["Seller"].ShowEither(row.MDType == eMdType.cr_aos_skillpack_2600, "Bear", "Rabbit");
        Object.Write("Title", product is null ? "" : LM.GetMsg(product.Name));
        // The carousel writes new rows into the same two banners, so the former goods must go
        // first or they would pile up.
        Object["Goods"].DestroyChildren();
        Object["Goods"].Add(RewardLook.Row(product?.Goods ?? [], 78));
        OnTap(Object["Purchase_Button"], Buy);
        UpdateData();
    }

    public void UpdateData()
    {
        var (soldOut, percent) = (Game.Stock.IsSoldOut(mData), mData.Price_Sale_Percent);
        Object.ShowEither(soldOut, "Purchase_Button_Disable", "Purchase_Button");
        // A BuyLimit of 0 hides the count; with a limit of 3 and one bought, the plate reads 1/3.
        Object["Count"].Active = mData.BuyLimit > 0;
        Object.Write("Count/Count_Label", $"{LM.Number(Game.Stock.Bought(mData))}/{LM.Number(mData.BuyLimit)}");
        Object["Count/Count_Label"].Tinted(soldOut ? Color.Hex(0xff5a5a) : Color.White);
        Object["Discount"].Active = percent > 0;
        Object.Write("Discount/Label", $"-{percent}%");

        var (button, price) = (Object["Purchase_Button"], Game.Purchaser.SetPriceText(mData.PackageName));
        // The same percentage drives the burst and the button: at 0 the burst is hidden and the
        // button shows one plain price, above 0 the former price stands over the present one.
        button.ShowEither(percent > 0, "Sale", "Normal");
        button.Write("Normal/Label", price);
        button.Write("Sale/Sale", price);
        button.Write("Sale/Origin", Game.Purchaser.SetOriginPriceText(mData.PackageName, percent));
    }

    private void Buy()
    {
        // The carousel may hand this banner another row before the store answers.
        var row = mData;
        // Only the two kinds that IsPack names are sold from here, and the stock is asked again at
        // the tap, not taken from what was last drawn.
        if (!row.IsPack() || Game.Stock.IsSoldOut(row))
            return;

        Game.Purchaser.BuyProductID(row.PackageName, () =>
        {
            Game.Present(Product.Find(row.PackageName)?.Goods ?? []);
            // Redraws the row the banner holds now, which may be another than the one just bought.
            UpdateData();
        });
    }
}
