/*
 * Builds one card for each entry of Product.CoinPacks and fills them from the catalogue's coin
 * pack rows in order of Priority. A card is tied to a row by its place alone, so a changed
 * Priority moves the pack to another card. The shop calls Fill on opening and after held-back
 * purchases, and OnBought calls it again after a purchase made here.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The coin packs that are sold for money.</summary>
public sealed class CoinShelf : ShopPart
{
    public static SceneObject Build() => ShopLook.Cards(Product.CoinPacks.Select((_, place) => Cell(place))).With(new CoinShelf());

    public void Fill()
    {
        var listCashProductsInfo = Game.Tables.mShopMDDataTable.Shelf(Catalogue.CoinPack);
        // The number of cards is fixed when the shelf is built: cards without a row are hidden,
        // and rows beyond the last card are not shown.
        foreach (var (place, cell) in Object.Children.Index())
        {
            cell.Active = place < listCashProductsInfo.Count;
            if (cell.Active)
                Fill(cell, listCashProductsInfo[place]);
        }
    }

    private static SceneObject Cell(int place) => Image($"Coin_{place + 1}", place < 3 ? "shop_card_blue" : "shop_card_purple").Holding(
        Image("Icon", "", 128).At(0, 44),
        Image("Band", "shop_band").At(0, -17),
        Kit.Sparkle("Glint", 34, place * 0.37f).At(-52, 58),
        Group("First",
            ShopLook.Tag("shop_tag", Palette.DeepRed, message: "Shop_products_header_01"),
            // Together the two take the whole band, which "120,000 + 120,000" needs.
            Group("Reward", y: -17,
                Kit.Outlined("Reward_Origin", 21, 88, 32, align: TextAlign.Right).At(-54, 0),
                Kit.Outlined("Reward_Bonus", 21, 106, 32, align: TextAlign.Left).At(45, 0).Tinted(Palette.Gold))),
        Group("Sale",
            ShopLook.Tag("shop_tag_green", Palette.DeepGreen),
            Group("Reward", y: -17, Kit.Outlined("Reward_Value", 29, 190, 40))),
        ShopLook.BuyButton(
            Group("First", ShopLook.Price("Price", ShopLook.ButtonWidth).At(0, 6)),
            ShopLook.Sale("PriceOrigin", "PriceSale", ShopLook.ButtonWidth)));

    private void Fill(SceneObject cell, ShopMDData row)
    {
        // One flag picks the face of both the card and its button, so the bonus banner and the
        // struck price cannot appear together.
        var (button, price, isFirst) = (cell["Btn_Purchase"], Game.Purchaser.SetPriceText(row.PackageName), Game.OffersFirstBonus(row));
        cell.Get<Sprite>("Icon").Name = row.CoinIcon();
        cell.ShowEither(isFirst, "First", "Sale");
        // Texts of both faces are written whichever is visible, so nothing stale is left when a
        // later Fill switches them.
        cell.Write("First/Reward/Reward_Origin", LM.Number(row.Amount));
        cell.Write("First/Reward/Reward_Bonus", $"+ {LM.Number(row.BonusAmount)}");
        cell.Write("Sale/Banner/Label", RewardLook.Format(message: "Shop_products_header_02", $"[EFEF19]{row.Price_Sale_Percent}[-]"));
        cell.Write("Sale/Reward/Reward_Value", LM.Number(row.Amount));
        button.ShowEither(isFirst, "First", "Sale");
        button.Write("First/Price", price);
        button.Write("Sale/PriceSale", price);
        button.Write("Sale/PriceOrigin", Game.Purchaser.SetOriginPriceText(row.PackageName, row.Price_Sale_Percent));
        // OnTap assigns the handler instead of adding one, so filling a card repeatedly still buys
        // once per tap, and for the latest row.
        OnTap(button, () => Game.BuyCoinPack(row, OnBought));
    }

    /// <summary>
    /// Runs when the store has delivered. All cards are filled again because the purchase may have
    /// used up a first bonus.
    /// </summary>
    private void OnBought()
    {
        Shop.OnCoinsChanged();
        Fill();
    }
}
