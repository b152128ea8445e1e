/*
 * Writes the stage's counters into labels found once in the constructor. StartStage clears what
 * the last stage left and then draws everything; UpdateText and UpdateScoreText refresh it during
 * play. The score shown and the number of stars lit are remembered, so that an unchanged score
 * costs nothing and no star is celebrated twice. The game's counters must hold the new stage
 * before StartStage is called.
 */
namespace Ambrune.Game.Stage;

/// <summary>The stage's counters: its number, the moves, the score with its bar and stars, the boosters owned.</summary>
internal sealed class StageHud
{
    private const float StarSparkleSeconds = 2;

    private readonly GameManager game;
    private readonly SceneObject themes;
    private readonly Label mLab_Score;
    private readonly Label mLab_StageNo;
    private readonly Label mLab_StageNo_Shadow;
    private readonly Label footer;
    private readonly Label mLab_MoveCount;
    private readonly Label[] itemCounts;
    private readonly WidgetTween mScore_Tween;
    private readonly Panel mPanel_ProgressBar;
    private readonly float mPanel_ProgressBar_OriginOffset;
    private readonly Sprite[] mImg_Star;
    /// <summary>
    /// -1 differs from a score of 0, so the first update of a stage does draw.
    /// </summary>
    private int shownScore = -1;
    private int litStars;

    public StageHud(GameManager game, SceneObject screen)
    {
        var top = screen["Center/TopBar"];
        this.game = game;
        themes = screen["BG/theme"];
        mLab_Score = top.Get<Label>("Score/LabelObj/Label");
        mLab_StageNo = top.Get<Label>("Stage/Label");
        mLab_StageNo_Shadow = top.Get<Label>("Stage/Label/Shadow");
        footer = screen.Get<Label>("Bottom/StageLabel");
        mLab_MoveCount = top.Get<Label>("MoveCount/Label");
        // UpdateText uses the index in this array as the item number, so the order of
        // BoosterPack.All must agree with GetItemNum.
        itemCounts = [.. BoosterPack.All.Select(pack => screen.Get<Label>($"Bottom/BottomBar/{pack.Button}/NumBack/Label"))];
        mScore_Tween = top.Get<WidgetTween>("Score/LabelObj");
        mPanel_ProgressBar = top.Get<Panel>("ProgressBar");
        // Has to be read before the first score update moves the panel: it is the offset of the
        // empty bar.
        mPanel_ProgressBar_OriginOffset = mPanel_ProgressBar.ClipOffset.X;
        mImg_Star = [.. top["Star/StarAnchor"].Children.Select(star => star.Get<Sprite>())];
        MoveCount_Position = mLab_MoveCount.Object.WorldPosition;
    }

    public Vector2 MoveCount_Position { get; }

    public void StartStage()
    {
        (shownScore, litStars) = (-1, 0);
        // Undoes Celebrate, including a swell or sparkle that the new stage interrupts.
        foreach (var star in mImg_Star)
        {
            star.Name = "StarGrey";
            star.Object.Scale = Vector2.One;
            star.Object["progress particle"].Active = false;
        }

        // Theme numbers start at 1, so theme 1 shows the first child.
        for (var i = 0; i < themes.Children.Count; i++)
            themes.Children[i].Active = game.Counters.miThemeIndex == i + 1;
        themes.Get<Foresight>().Sprites = [ThemeArt.Stage(StageCounters.GetThemeIndexByStageIndex(game.Counters.miStageNo + 1))];
        mLab_StageNo.Text = mLab_StageNo_Shadow.Text = DecimalText.Of(game.Counters.miStageNo);
        footer.Text = game.StageCaption();
        ScoreLabelAniOnOff(false);
        // Must follow the reset of shownScore, or a score equal to the last one would leave bar
        // and stars undrawn.
        UpdateText();
    }

    public void UpdateText()
    {
        mLab_MoveCount.Text = LM.Number(game.Counters.miMoveCount);
        for (var i = 0; i < itemCounts.Length; i++)
            itemCounts[i].Text = LM.Number(game.Player.GetItemNum(i));
        UpdateScoreText();
    }

    public void UpdateScoreText()
    {
        var counters = game.Counters;
        if (shownScore == counters.miStageScore)
            return;

        shownScore = counters.miStageScore;
        mLab_Score.Text = LM.Number(shownScore);
        // With an origin of -308, 2500 of 10000 points leave 0.75 missing and an offset of -231.
        // Beyond the full score the share turns negative, and the cap of 1 stops the clip from
        // sliding on past the bar.
        var missing = 1 - ((float)shownScore / Math.Max(counters.GetScoreCount(), 1));
        mPanel_ProgressBar.ClipOffset = new Vector2(MathF.Min(mPanel_ProgressBar_OriginOffset * missing, 1), 0);
        // The field itself counts, so a jump from no stars to two celebrates both, and a later
        // call goes on from there. The star count must not exceed the number of star sprites.
        for (var earned = counters.GetStarCount(); litStars < earned; litStars++)
            Celebrate(mImg_Star[litStars]);
    }

    public void ScoreLabelAniOnOff(bool isOn)
    {
        mScore_Tween.Enabled = isOn;
        // The pulse can stop at any size, so the label is put back to normal.
        if (!isOn)
            mScore_Tween.Object.Scale = Vector2.One;
    }

    private static void Celebrate(Sprite star)
    {
        var sparkle = star.Object["progress particle"];
        star.Name = "StarYellow";
        star.Object.ScaleTo(1.5f, 0.2f).PingPong(1);
        sparkle.Active = true;
        // StarBurst particles live 0.9 s at most, so the burst is over by then.
        sparkle.Delay(StarSparkleSeconds, () => sparkle.Active = false);
    }
}
