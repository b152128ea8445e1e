using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The local store's question whether to go through with a purchase.</summary>
public sealed class PurchaseSheet : ServiceScreen
{
    private const string Path = "Services/PurchaseSheet";

    private Action<bool> answered = null!;

    public static void Show(GameManager game, Product product, Action<bool> answered)
    {
        var sheet = Open<PurchaseSheet>(game, Path);
        sheet.answered = answered;
        var center = sheet.Object["Center"];
        center.Write("Name", LM.GetMsg(product.Name));
        center.Write("Price", game.Purchaser.SetPriceText(product.Id));
        var goods = center["Goods"];
        goods.Add(product.IsCoinPack ? Image("Heap", product.CoinIcon) : RewardLook.Row(product.Goods, 120));
        if (game.Purchaser.GivesFirstBonus(product))
            ShowBonus(goods, product.Goods[0]);
    }

    protected override void OnCreate()
    {
        Bind("Bottom/BtnConfirm", () => Answer(true));
        Bind("Bottom/BtnCancel", () => Answer(false));
    }

    protected override void OnBackKey() => Answer(false);

    [Template(Path)]
    private static SceneObject Build() => Dialog("PurchaseSheet", 740, "store_title",
        Group("Center",
            Kit.Well("Well", 520, 300).At(0, 130),
            Kit.Heading("Name", 38, 480, 54).At(0, 240),
            Group("Goods", y: 130,
                Group("Bonus",
                    ShopLook.Tag("shop_tag", Palette.DeepRed, message: "Shop_products_header_01").At(0, 150),
                    Group("Reward", y: -52,
                        Kit.Outlined("Reward_Origin", 30, 220, 42, align: TextAlign.Right).At(-113, 0),
                        Kit.Outlined("Reward_Bonus", 30, 220, 42, align: TextAlign.Left).At(113, 0).Tinted(Palette.Gold))).Hidden()),
            Kit.Heading("Price", 34, 480, 48).At(0, 18).Tinted(Palette.DeepGreen),
            Kit.Text("Text", 28, 520, 150, message: "store_no_charge").At(0, -108)),
        Group("Bottom", y: -256,
            Kit.RedButton("BtnCancel", message: "store_cancel", width: 250).At(-130, 0),
            Kit.GreenButton("BtnConfirm", message: "store_confirm", width: 250).At(130, 0))).With(new PurchaseSheet());

    // As the shop's card has it: the coins, and as many again.
    private static void ShowBonus(SceneObject goods, Reward coins)
    {
        var bonus = goods["Bonus"];
        bonus.Active = true;
        bonus.Write("Reward/Reward_Origin", coins.Caption(""));
        bonus.Write("Reward/Reward_Bonus", coins.Caption("+ "));
        goods["Heap"].Scaled(0.8f).Y = 22;
    }

    private void Answer(bool confirmed)
    {
        Object.Destroy();
        answered(confirmed);
    }
}
