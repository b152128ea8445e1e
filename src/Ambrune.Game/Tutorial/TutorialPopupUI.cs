namespace Ambrune.Game.Tutorial;

/// <summary>Plays a lesson over and over until the player sends it away; then the goal banner follows.</summary>
public sealed class TutorialPopupUI : UIContainer
{
    private const float StillSeconds = 0.3f;

    /// <summary>Lifts the pooled effects from the stage's board to above this popup.</summary>
    private const int EffectLift = Kit.PopupDepth + 5;

    private Lesson lesson = null!;
    private bool bProgressTutorial;

    public DemoBoard Board => field ??= new DemoBoard(Game, Object["CellBlockPanel"]);

    private Panel PooledEffects => Game.Roots.mPoolEffectList.Get<Panel>();

    public void Show(Lesson lesson)
    {
        (this.lesson, bProgressTutorial, Object.Active) = (lesson, false, true);
        ShowInit(bTransform: false);
        SettingTutorialLocalization();
        Board.Lay(lesson);
        Board.After(StillSeconds, Restart);
    }

    public void Restart() => bProgressTutorial = true;

    public void CB_Close()
    {
        World.Tweens.CancelAll();
        Hide();
        Game.Sound.PlayRandomBGM();
        Game.mFieldUI!.CB_CloseTutorial();
        Game.mFieldUI.ShowMission();
        World.TimeScale = 1;
    }

    /// <summary>Ends the lesson with all that it has begun. The dimmer stays for the goal banner.</summary>
    internal void Hide()
    {
        Board.Clear();
        Game.Effects.OffAllEffect();
        Game.Popups.PopUIFocus();
        Object.Active = false;
    }

    protected override void OnFirstFrame() => SetBtnObject(Object["BtnCheck"]);

    protected override void OnEnable() => PooledEffects.Depth += EffectLift;

    protected override void OnDisable() => PooledEffects.Depth -= EffectLift;

    protected override void OnFrame()
    {
        if (!bProgressTutorial)
            return;

        Board.Lay(lesson);
        ProgressTutorialByStageIndex();
    }

    protected override void OnClick(SceneObject clicked) => CB_Close();

    protected override void OnBackKey() => CB_Close();

    // The other texts are the same for every lesson, and stand in the template.
    private void SettingTutorialLocalization() => Object.Get<Label>("Disc/DiscLabel").Text = LM.GetMsg(lesson.MessageId);

    private void ProgressTutorialByStageIndex()
    {
        bProgressTutorial = false;
        foreach (var cue in lesson.Cues)
            Board.After(cue.Seconds, () => Array.ForEach(cue.Steps, step => step(Board)));
        Board.After(lesson.Seconds, Restart);
    }
}
