using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The price tags, cards and buttons that the shop's shelves share.</summary>
internal static class ShopLook
{
    public const float GiftButtonWidth = 228, CardWidth = 216, CardHeight = 244, RowHeight = 250, ButtonWidth = 192, ButtonHeight = 76, ButtonY = -76;

    public static SceneObject Cards(IEnumerable<SceneObject> cards) =>
        Group("Coin", [.. cards]).With(new Grid(CardWidth + 10, RowHeight, columns: 3) { FromTop = true });

    public static SceneObject BuyButton(params ReadOnlySpan<SceneObject> faces) =>
        Kit.Pressable("Btn_Purchase", ButtonWidth, ButtonHeight, Image("Back", "kit_button_Green", ButtonWidth, ButtonHeight))
            .Holding(faces).At(0, ButtonY);

    public static SceneObject Price(string name, float buttonWidth) =>
        Kit.Outlined(name, 26, buttonWidth - 24, 36, outline: Palette.DeepGreen);

    /// <summary>The face of a button that shows the former price above the present one.</summary>
    // The former price is as wide as "5,220 KRW" needs at its size.
    public static SceneObject Sale(string origin, string sale, float buttonWidth) =>
        Group("Sale", RewardLook.OldPrice(origin, 120).At(0, 21), Price(sale, buttonWidth).At(0, -5));

    public static SceneObject Burst(string name, string label, float size) =>
        Image(name, "shop_burst", size).Rotated(-12).Beckoning()
            .Holding(Kit.Outlined(label, size * 0.27f, size * 0.82f, size * 0.44f, outline: Palette.DeepRed).At(0, 2));

    public static SceneObject Tag(string sprite, Color outline, string? message = null) =>
        Image("Banner", sprite).At(0, 106).Holding(Kit.Outlined("Label", 22, 172, 30, message, outline).At(0, 3));

    /// <summary>A button that plays an advert, with its text in the named child.</summary>
    public static SceneObject AdvertButton(string name, string label, string message) =>
        Kit.YellowButton(name, message, width: GiftButtonWidth, height: 78, icon: "icon_advert").CaptionNamed(label);
}
