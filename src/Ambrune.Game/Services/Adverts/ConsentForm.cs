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
        if (earlierAnswer is { } kept)
        {
            Answer(kept);
        }
    }

    private void Answer(bool agrees)
    {
        Object.Destroy();
        answered(agrees);
    }
}
