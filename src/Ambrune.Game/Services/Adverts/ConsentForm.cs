/*
 * Puts a yes-or-no question about adverts on screen and hands the choice to a callback. Show opens
 * the form from the template under Path, then gives it the earlier answer and the callback, so
 * neither may be used before that. Both buttons, and the back key when there is an earlier answer,
 * end in Answer. The form stores nothing; keeping the choice is left to the callback, as
 * LocalConsent does.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Services;

/// <summary>Asks whether the game may offer adverts.</summary>
public sealed class ConsentForm : ServiceScreen
{
    private const string Path = "Services/ConsentForm";

    private Action<bool> answered = null!;
    private bool? earlierAnswer;

    public static void Show(GameManager game, bool? earlierAnswer, Action<bool> answered)
    {
        var form = Open<ConsentForm>(game, Path);
        (form.earlierAnswer, form.answered) = (earlierAnswer, answered);
        form.Object.Get<Label>("Center/Answer").Text = earlierAnswer switch
        {
            true => LM.GetMsg("consent_now_on"),
            false => LM.GetMsg("consent_now_off"),
            null => LM.GetMsg("consent_change_later"),
        };
    }

    protected override void OnCreate()
    {
        Bind("Bottom/BtnYes", () => Answer(true));
        Bind("Bottom/BtnNo", () => Answer(false));
    }

    // The back key is no answer: it only leaves an earlier one as it was.
    protected override void OnBackKey()
    {
        // An earlier false matches here as well as true and is reported again. With null the key
        // does nothing, so a player who has never answered stays on the form until a button is
        // pressed.
        if (earlierAnswer is { } kept)
            Answer(kept);
    }

    [Template(Path)]
    private static SceneObject Build() => Dialog("ConsentForm", 820, "consent_title",
        Group("Center",
            Kit.Well("Well", 520, 250).At(0, 195),
            Cast.Chick("Chick", Mood.Happy).Scaled(0.8f).At(-165, 90),
            Cast.Rabbit("Rabbit", RabbitPose.Gift).Scaled(0.74f).At(0, 86),
            Image("Coins", "kit_coins_3", 150).At(160, 140),
            Kit.Text("Text", 30, 520, 210, message: "consent_text").At(0, -55),
            Kit.Text("Answer", 24, 520, 60).At(0, -195).Tinted(Palette.SoftInk)),
        Group("Bottom", y: -295,
            Kit.BlueButton("BtnNo", message: "consent_no", width: 258).At(-133, 0),
            Kit.GreenButton("BtnYes", message: "consent_yes", width: 258).At(133, 0))).With(new ConsentForm());

    private void Answer(bool agrees)
    {
        // Dismissed before the callback runs, so an exception there does not leave the form open.
        Object.Destroy();
        answered(agrees);
    }
}
