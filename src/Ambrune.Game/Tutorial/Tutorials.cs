namespace Ambrune.Game.Tutorial;

/// <summary>Opens a lesson before each stage that brings something new, at every start of that stage.</summary>
public sealed class Tutorials(GameManager game)
{
    private TutorialPopupUI? mTutorialPopUp;

    public static IEnumerable<int> arrTutorialStageIndex => Lesson.All.Select(lesson => lesson.Stage);

    public bool isTutorialProgress => mTutorialPopUp is { Object.IsActiveInWorld: true };

    /// <summary>Makes the one popup that serves a stage screen for as long as that screen lives.</summary>
    public void Init_Tutorial()
    {
        if (mTutorialPopUp is not { Object.IsDestroyed: false })
            mTutorialPopUp = game.World.Instantiate(TutorialTemplate.Path, game.World.Find("UI Root")).Get<TutorialPopupUI>();
        mTutorialPopUp.Object.Active = false;
    }

    public bool CheckTutorial() => arrTutorialStageIndex.Contains(game.Counters.miStageNo);

    public void StartTutorial()
    {
        mTutorialPopUp!.Show(Lesson.Of(game.Counters.miStageNo));
        game.Popups.PushUIFocus(mTutorialPopUp.Object);
    }

    /// <summary>Takes away a lesson whose stage is reset beneath it.</summary>
    public void Dismiss()
    {
        if (isTutorialProgress)
            mTutorialPopUp!.Hide();
    }
}
