/*
 * Asks a titled yes-or-no question about quitting. Show fills in the texts, and the base class
 * runs the OK callback for BtnYes or the cancel callback for BtnNo, the cross and the back key,
 * then closes the popup.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Frame;

/// <summary>Asks whether to quit the game.</summary>
public sealed class ExitPopupUI : QuestionPopupUI
{
    public const string Template = "Prefabs/UI/ExitPopup";

    public void Show(string title, string msg, Action? okCallback, Action? cancelCallback)
    {
        Ask(msg, okCallback, cancelCallback);
        Object.Get<Label>("Top/Label").Text = title;
    }

    /// <summary>
    /// Names and nesting matter here: Show and Ask look up Top/Label and Center/Msg/Label, and
    /// clicks are bound below Bottom.
    /// </summary>
    [Template(Template)]
    private static SceneObject Build() => Kit.Popup("ExitPopup", height: 740,
        Kit.Ribbon("Top").At(0, 360),
        Group("Center", y: 120,
            Kit.Well("Well", 520, 330),
            Cast.Rabbit("Rabbit", RabbitPose.Sad).At(0, -142).Scaled(1.15f),
            Group("Msg", y: -226, Kit.Text("Label", 32, 520, 100))),
        Group("Bottom", y: -246,
            Kit.RedButton("BtnYes", message: "Quit", width: 210).At(-154, 0),
            Kit.GreenButton("BtnNo", message: "PlayOn", width: 296).At(111, 0),
            Kit.CloseButton().At(286, 592))).With(new ExitPopupUI());
}
