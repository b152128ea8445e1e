using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The shop's template: a market stall that fills the screen.</summary>
internal static class ShopTemplate
{
    public const string Path = "Prefabs/UI/ShopPopup";

    private const float ShelfTop = 438, ShelfBottom = -596, ProductHeight = 618;

    [Template(Path)]
    private static SceneObject Build() => Group("ShopPopup",
            Image("Back", "shop_backdrop"),
            Group("CoinShop",
                ScrollView.Build("Product", new Vector2(World.Width, ProductHeight), ProductHeight, Group("Drag",
                    ShopGifts.BuildTodayGift().At(0, -54),
                    CoinShelf.Build().At(0, -242))).At(0, -133),
                BannerCarousel.Build().At(0, 312),
                ShopGifts.BuildGiftBox().At(0, -518)).With(new ShopGifts()),
            PackageTab.Build(ShelfTop - ShelfBottom).At(0, (ShelfTop + ShelfBottom) / 2),
            Image("Awning", "shop_awning").At(0, 578),
            Image("Sign", "shop_sign").At(62, 586).Holding(Kit.Outlined("Label", 46, 210, 62, message: "shop_title").At(0, -2)),
            Purse.Build("Field_Gold").At(-200, 592),
            Group("Button",
                Tab(eShopTab.CoinShop, "Gold", message: "Shop_tab_01").At(-166, 478),
                Tab(eShopTab.Package, "shop_packs", message: "Shop_tab_02").At(166, 478),
                Kit.CloseButton("Btn_Close").At(304, 590)),
            Group("Common", y: -618, Group("Caution",
                Kit.Outlined("Caution_Text", 20, 580, 34, message: "Shop_caution").At(-30, 0),
                Kit.Pressable("Caution_Btn", 70, 44, Kit.Badge("Mark", "?", 40)).At(310, 0))))
        .Touchable(World.Width, World.Height)
        .OnPanel(Kit.PopupDepth)
        .With(new Animator(("Open", Dropping), ("Close", Lifting)) { RealTime = true }, new ShopPopupUI());

    private static Pose Dropping(float t) => new(Y: World.Height * (1 - Curves.Ramp(t, 0, 0.3f, Ease.OutQuart)));

    private static Pose Lifting(float t) => new(Y: World.Height * Curves.Ramp(t, 0, 0.2f, Ease.InQuad));

    private static SceneObject Tab(eShopTab tab, string icon, string message)
    {
        return Group($"Btn_{tab}", Face("On", "shop_tab_on", Color.White), Face("Off", "shop_tab_off", Color.Hex(0xf0cf9e)))
            .Touchable(320, 80);

        SceneObject Face(string state, string back, Color ink) => Image($"Btn_{tab}_{state}_Text", back).Holding(
            Image("Icon", icon, 54).At(-112, -2), Kit.Outlined("Label", 36, 210, 50, message).At(26, -3).Tinted(ink));
    }
}
