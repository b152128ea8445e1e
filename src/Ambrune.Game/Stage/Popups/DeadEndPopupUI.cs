/*
 * Shows a notice with a single way out: the button and the back key both end in ClickCloseButton,
 * which closes the popup and then opens the result.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Stage;

/// <summary>Tells the player that no shuffle can save the board, and leads to the result.</summary>
public sealed class DeadEndPopupUI : UIContainer
{
    internal const string Path = "Prefabs/UI/DeadEndPopup";

    public void Show()
    {
        ShowInit();
        SetBtnObject(Object["Bottom/BtnCheck"]);
        // It starts below its place and rises to it within a second, with OutBack carrying it a
        // little too far before it settles.
        Object.Y = -1024;
        Object.MoveY(0, 1, Ease.OutBack);
    }

    protected override void OnBackKey() => ClickCloseButton();

    protected override void OnClick(SceneObject clicked) => ClickCloseButton();

    [Template(Path)]
    private static SceneObject Build() => Kit.Popup("DeadEndPopup", height: 680,
        Kit.Ribbon("Top", message: "DeadEnd").At(0, 330),
        Image("Meadow", "stage_meadow_grey").At(0, 116),
        Cast.Truck("Truck", Mood.Sad).At(-96, -12),
        Cast.Bear("Bear", Mood.Worried).At(124, -16).Scaled(0.9f),
        Kit.Text("Label", 30, 520, 124, message: "DeadEndEx").At(0, -110),
        Group("Bottom", y: -236, Kit.GreenButton("BtnCheck", message: "OK"))).With(new DeadEndPopupUI());

    /// <summary>
    /// The result opens from the close callback, once this popup has been hidden, so the two are
    /// not stacked.
    /// </summary>
    private void ClickCloseButton() => Close(() =>
    {
        Game.Popups.HidePopup(true);
        Game.Popups.ShowResultPopup();
    });
}
