using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>An offer: a pack from the store, a free gift, or just a word of cheer.</summary>
public sealed class UserActionPopupUI() : CounterPopup("BtnNo")
{
    internal const string Path = "Prefabs/UI/UserActionPopup";

    public PopupData mpopupdata_ { get; private set; } = null!;

    public void Show(PopupData offer)
    {
        mpopupdata_ = offer;
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        ShowInit();
        SetChildBtn(Object["Bottom"]);
        SetChildBtn(Object["Center"]);

        var (picture, bottom, goods) = (Object["Center/Texture"], Object["Bottom"], offer.Goods());
        picture.Get<Sprite>().Name = offer.FileName;
        picture["Goods"].Add(RewardLook.Row(goods, goods.Count > 2 ? 122 : 150));
        if (offer.IsPaid() && Product.Find(offer.ProductId()) is { } product)
            picture.Write("Name", LM.GetMsg(product.Name));
        if (goods.Count == 0)
            picture["Cast"].Y -= 110;
        Object.Write("Top/Label",
            offer.IsPaid() ? LM.GetMsg("offer_pack_title")
            : offer.IsGift() ? LM.GetMsg("offer_gift_title")
            : LM.GetMsg("offer_notice_title"));
        bottom.Write("BtnYes/Label", Game.Purchaser.SetPriceText(offer.ProductId()));
        bottom.Write("BtnOK/Label", offer.IsGift() ? LM.GetMsg("Get_Present") : LM.GetMsg("OK"));
        bottom.ShowEither(offer.IsPaid(), "BtnYes", "BtnOK");
        bottom["BtnNo"].Active = offer.IsPaid();
        bottom["BtnCaution"].Active = offer.IsPaid() && Game.mCountryStr == "Kr";
    }

    [Template(Path)]
    private static SceneObject Build() => Kit.Popup("UserActionPopup", height: 820,
        Kit.Ribbon("Top").At(0, 400),
        Group("Center", y: 62, Image("Texture", "offer_gift", 530, 540).Touchable(530, 540).Holding(
            Group("Cast", y: -62,
                Cast.Bear("Bear", Mood.Happy).At(-156, 0).Scaled(0.78f),
                Cast.Chick("Chick", Mood.Happy).At(156, 0).Scaled(0.9f),
                Cast.Rabbit("Rabbit", RabbitPose.Gift).Scaled(0.84f)),
            Kit.Outlined("Name", 46, 470, 62, outline: Palette.Dusk).At(0, 226).Tinted(Palette.Gold),
            Group("Goods", y: -160).PoppingIn(0.2f),
            RewardLook.Sparkles(420, 300).At(0, 20))),
        Group("Bottom", y: -290,
            Kit.GreenButton("BtnOK"),
            Kit.RedButton("BtnNo", message: "offer_later", width: 244).At(-138, 0),
            Kit.GreenButton("BtnYes", width: 266).At(126, 0),
            Kit.Pressable("BtnCaution", 600, 50, Kit.Outlined("Label", 22, 600, 40, message: "Shop_caution")).At(0, -160),
            Kit.CloseButton().At(286, 676))).With(new UserActionPopupUI());

    protected override void Choose(string button)
    {
        switch (button)
        {
            case "BtnCaution":
                Game.OpenPage(Game.Settings.Pages.PurchaseCaution);
                break;
            case "Texture" or "BtnOK" or "BtnYes":
            case "BtnClose" when mpopupdata_.IsGift():
                ClickOKButton();
                break;
            default:
                ClickCancelButton();
                break;
        }
    }

    private void ClickOKButton()
    {
        if (mpopupdata_.IsPaid())
            Game.Purchaser.BuyProductID(mpopupdata_.ProductId(), CB_Purchase);
        else if (mpopupdata_.Goods() is [_, ..] gifts)
            ShowRewardPopup(gifts);
        else
            ClickCancelButton();
    }

    private void ShowRewardPopup(IReadOnlyList<Reward> gifts)
    {
        Game.Give(gifts, ClickCancelButton);
        Game.mFieldUI?.UpdateText();
        Game.mLobbyUI?.UpdateText();
    }

    private void CB_Purchase() => Game.Present(mpopupdata_.Goods(), ClickCancelButton);

    // As the result popup's callback this takes that popup away, and its own close then takes this one.
    private void ClickCancelButton() => Close(() => Game.Popups.HidePopup(true));
}
