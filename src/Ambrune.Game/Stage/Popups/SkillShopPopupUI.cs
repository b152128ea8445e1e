/*
 * Presents one booster pack and sells it on a tap. Show keeps the pack and fills the labels from
 * it, and Buy later takes the price and contents from the same field, so Show has to come first.
 * Every way out closes the popup, and only the buy button passes Buy as the callback.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Stage;

/// <summary>Sells a pack of one booster for coins.</summary>
public sealed class SkillShopPopupUI : UIContainer
{
    internal const string Path = "Prefabs/UI/SkillShopPopup";

    private BoosterPack pack = null!;

    public void Show(BoosterPack pack)
    {
        this.pack = pack;
        Game.Analytics.SetLog("c_skillshop_popup", "scene_game", Game.Counters.miStageNo);
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        ShowInit();
        SetChildBtn(Object["Button"]);
        Object.Get<Label>("Back/Title/Label").Text = LM.GetMsg(pack.Name);
        Object.Get<Label>("DiscLabel").Text = LM.GetMsg(pack.Explanation);
        Object.Get<Label>("Back/CoinBack/Label").Text = LM.Number(Game.Player.iCoin);
        Object.Get<Label>("Button/BtnBuy/Label").Text = LM.Number(pack.Price);
        Object.Get<Label>("Count").Text = $"×{LM.Number(pack.Count)}";
        // The template holds a hidden icon for each pack, and the pack's number selects the one to
        // reveal.
        Object[$"SkillIcon_{pack.Number}"].Active = true;
    }

    protected override void OnBackKey() => Close(CB_Close);

    /// <summary>
    /// The purchase is made in the close callback, not at the moment of the tap.
    /// </summary>
    protected override void OnClick(SceneObject clicked) => Close(clicked.Name == "BtnBuy" ? Buy : CB_Close);

    [Template(Path)]
    private static SceneObject Build() => Kit.Popup("SkillShopPopup", height: 680,
    [
        Group("Back", Kit.Ribbon("Title").At(0, 330), StageLook.Purse().At(0, -346)),
        Image("Meadow", "stage_meadow").At(0, 116),
        Kit.Rays("Rays", 290).At(0, 120),
        .. BoosterPack.All.Select(pack => Image($"SkillIcon_{pack.Number}", pack.Name, 200).At(0, 124).Bobbing(6).Hidden()),
        Kit.Outlined("Count", 64, 130, 84).At(116, 30),
        Kit.Text("DiscLabel", 29, 500, 124).At(0, -110),
        Group("Button",
            Kit.GreenButton("BtnBuy", width: 320, icon: "Gold").At(0, -236),
            Kit.CloseButton("BtnClose").At(286, 316)),
    ]).With(new SkillShopPopupUI());

    private void Buy()
    {
        // This popup is hidden first, so that the shop, if it is needed, does not open on top of
        // it.
        CB_Close();
        var player = Game.Player;
        // A balance equal to the price is enough. With less, nothing is taken or granted, and the
        // shop opens without a callback that would lead back to this offer.
        if (player.iCoin < pack.Price)
        {
            Game.Popups.ShowShopPopup();
            return;
        }

        player.iCoin -= pack.Price;
        player.AddBoosters(pack.Index, pack.Count);
    }

    private void CB_Close() => Game.Popups.HidePopup(true);
}
