/*
 * Asks for a review and then moves on to the next stage. Show records the letter as shown, and
 * WasShown reads that record back. Both buttons and the back key end in CB_Close; OK opens the
 * review page first, if there is one.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Lobby;

/// <summary>The rabbit's one-time letter that asks for a review. However it is closed, the next stage follows.</summary>
public sealed class StoreSuggestionPopup : UIContainer
{
    internal const string Path = "Prefabs/UI/StoreSuggestionPopup";

    private const string ShownKey = "StoreRiviewCheck";

    public static bool WasShown(GameManager game) => game.Prefs.GetInt(ShownKey, 0) != 0;

    public void Show()
    {
        // Recorded on opening and not on an answer, so the letter counts as shown whatever the
        // player does with it.
        Game.Prefs.SetInt(ShownKey, 1);
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        ShowInit();
        SetChildBtn(Object["Button"]);
    }

    protected override void OnBackKey() => Close(CB_Close);

    protected override void OnClick(SceneObject clicked)
    {
        // With no page to go to the window keeps the focus, and the flag would swallow the next pause.
        if (clicked.Name == "BtnOK" && Game.HasPage(Game.Settings.Pages.StoreReview))
        {
            // Raised before the page opens, so that it is already set when the pause arrives.
            Game.Flow.bShowStoreSuggestionPopup = true;
            Game.OpenPage(Game.Settings.Pages.StoreReview);
        }

        Close(CB_Close);
    }

    [Template(Path)]
    private static SceneObject Build() => Kit.BarePopup("StoreSuggestionPopup",
        Cast.Rabbit("Rabbit", RabbitPose.Letter).At(0, 236).Scaled(1.1f).AtDepth(1),
        Image("Paper", "stage_letter").At(0, -70),
        Group("DlgGroup",
            Kit.Text("Dlg_1", 32, 480, 120, message: "Vesk_Letter_Content_1").At(0, 160),
            Kit.Text("Dlg_2", 27, 480, 140, message: "Vesk_Letter_Content_2").At(0, 26),
            Kit.Text("Dlg_3", 27, 480, 110, message: "Vesk_Letter_Content_3").At(0, -102)),
        Group("Stars", y: -206, [.. Enumerable.Range(0, 5).Select(i => Image("Star", "StarYellow", 72).PoppingIn(0.3f + (0.1f * i)))])
            .With(new Grid(80)),
        Group("Button",
            Kit.GreenButton("BtnOK", message: "I_Like_It", width: 340).CaptionNamed("PlayOnLabel").At(0, -326),
            Kit.CloseButton("BtnQuit").At(272, 286))).With(new StoreSuggestionPopup());

    private void CB_Close()
    {
        // CB_ResultUI_Next is given no stage, so the counter moves on first. A second run would
        // skip a stage.
        Game.Counters.miStageNo++;
        Game.Scenes.CB_ResultUI_Next();
        Game.Popups.HidePopup(true);
    }
}
