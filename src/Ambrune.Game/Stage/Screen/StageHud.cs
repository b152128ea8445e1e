namespace Ambrune.Game.Stage;

/// <summary>The stage's counters: its number, the moves, the score with its bar and stars, the boosters owned.</summary>
internal sealed class StageHud
{
    private const float StarSparkleSeconds = 2;

    private readonly GameManager _game;
    private readonly SceneObject _themes;
    private readonly Label mLab_Score;
    private readonly Label mLab_StageNo;
    private readonly Label mLab_StageNo_Shadow;
    private readonly Label _footer;
    private readonly Label mLab_MoveCount;
    private readonly Label[] _itemCounts;
    private readonly WidgetTween mScore_Tween;
    private readonly Panel mPanel_ProgressBar;
    private readonly float mPanel_ProgressBar_OriginOffset;
    private readonly Sprite[] mImg_Star;
    private int _shownScore = -1;
    private int _litStars;

    public StageHud(GameManager game, SceneObject screen)
    {
        var top = screen["Center/TopBar"];
        _game = game;
        _themes = screen["BG/theme"];
        mLab_Score = top.Get<Label>("Score/LabelObj/Label");
        mLab_StageNo = top.Get<Label>("Stage/Label");
        mLab_StageNo_Shadow = top.Get<Label>("Stage/Label/Shadow");
        _footer = screen.Get<Label>("Bottom/StageLabel");
        mLab_MoveCount = top.Get<Label>("MoveCount/Label");
        _itemCounts = [.. BoosterPack.All.Select(pack => screen.Get<Label>($"Bottom/BottomBar/{pack.Button}/NumBack/Label"))];
        mScore_Tween = top.Get<WidgetTween>("Score/LabelObj");
        mPanel_ProgressBar = top.Get<Panel>("ProgressBar");
        mPanel_ProgressBar_OriginOffset = mPanel_ProgressBar.ClipOffset.X;
        mImg_Star = [.. top["Star/StarAnchor"].Children.Select(star => star.Get<Sprite>())];
        MoveCount_Position = mLab_MoveCount.Object.WorldPosition;
    }

    public Vector2 MoveCount_Position { get; }

    public void StartStage()
    {
        (_shownScore, _litStars) = (-1, 0);
        foreach (var star in mImg_Star)
        {
            star.Name = "StarGrey";
            star.Object.Scale = Vector2.One;
            star.Object["progress particle"].Active = false;
        }

        for (var i = 0; i < _themes.Children.Count; i++)
            _themes.Children[i].Active = _game.Counters.miThemeIndex == i + 1;
        _themes.Get<Foresight>().Sprites = [ThemeArt.Stage(StageCounters.GetThemeIndexByStageIndex(_game.Counters.miStageNo + 1))];
        mLab_StageNo.Text = mLab_StageNo_Shadow.Text = DecimalText.Of(_game.Counters.miStageNo);
        _footer.Text = _game.StageCaption();
        ScoreLabelAniOnOff(false);
        UpdateText();
    }

    public void UpdateText()
    {
        mLab_MoveCount.Text = _game.Counters.miMoveCount.ToString();
        for (var i = 0; i < _itemCounts.Length; i++)
            _itemCounts[i].Text = _game.Player.GetItemNum(i).ToString();
        UpdateScoreText();
    }

    public void UpdateScoreText()
    {
        var counters = _game.Counters;
        if (_shownScore == counters.miStageScore)
            return;

        _shownScore = counters.miStageScore;
        mLab_Score.Text = _shownScore.ToString("#,0");
        var missing = 1 - ((float)_shownScore / Math.Max(counters.GetScoreCount(), 1));
        mPanel_ProgressBar.ClipOffset = new Vector2(MathF.Min(mPanel_ProgressBar_OriginOffset * missing, 1), 0);
        for (var earned = counters.GetStarCount(); _litStars < earned; _litStars++)
            Celebrate(mImg_Star[_litStars]);
    }

    public void ScoreLabelAniOnOff(bool isOn)
    {
        mScore_Tween.Enabled = isOn;
        if (!isOn)
            mScore_Tween.Object.Scale = Vector2.One;
    }

    private static void Celebrate(Sprite star)
    {
        var sparkle = star.Object["progress particle"];
        star.Name = "StarYellow";
        star.Object.ScaleTo(1.5f, 0.2f).PingPong(1);
        sparkle.Active = true;
        sparkle.Delay(StarSparkleSeconds, () => sparkle.Active = false);
    }
}
