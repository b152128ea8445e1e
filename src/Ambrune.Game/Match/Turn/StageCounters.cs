namespace Ambrune.Game.Match;

/// <summary>The numbers of the stage in play: moves, scores and what has been collected.</summary>
public sealed class StageCounters(GameManager game)
{
    private bool ScoreScaleAniCheck;

    public int miStageNo { get; set; }
    public int miThemeIndex { get; set; } = 1;

    /// <summary>The score on screen, which climbs towards <see cref="miTargetScore"/>. Goals and stars read this one.</summary>
    public int miStageScore { get; set; }

    /// <summary>The real score.</summary>
    public int miTargetScore { get; set; }

    public int miMoveCount { get; set; }

    /// <summary>Moves spent in this stage.</summary>
    public int logMoveCount { get; private set; }

    /// <summary>The number of the latest match pass.</summary>
    public int miCheckMatchCount { get; set; }

    public int miMissionFindTreasureCount { get; set; }
    public int miMissionFindTreasureCount_2 { get; set; }
    public int miMissionBagCount { get; set; }
    public int miMissionbubleShooterCount { get; set; }

    public bool IsScoreRolling => miStageScore < miTargetScore;

    public static int GetThemeIndexByStageIndex(int stage) =>
        (stage - 1) / Constant.WORLDMAP_NODE_CNT % Constant.ThemeCount + 1;

    public void Reset()
    {
        miStageScore = miTargetScore = logMoveCount = miCheckMatchCount = 0;
        miMissionFindTreasureCount = miMissionFindTreasureCount_2 = miMissionBagCount = miMissionbubleShooterCount = 0;
        miMoveCount = GetMoveCount();
    }

    /// <summary>The last step of a stage start.</summary>
    public void StartStageProgress()
    {
        game.Refill.bCreateArtifactA = game.Refill.bCreateArtifactB = false;
        game.Turn.Twinkle.bActivateTwinkle = true;
    }

    public void SpendMove()
    {
        miMoveCount = Math.Max(0, miMoveCount - 1);
        logMoveCount++;
        game.Stage.UpdateText();
    }

    /// <summary>The score worth three stars.</summary>
    public int GetScoreCount() => game.Board.mCurMapData.miS_Count;

    public int GetStarCount()
    {
        // Whole numbers, so that a score exactly on a mark always earns its star.
        long score = miStageScore, full = GetScoreCount();
        return score >= full ? 3 : score * 5 >= full * 3 ? 2 : score * 4 >= full ? 1 : 0;
    }

    public void UpdateMission_Score(int points)
    {
        miTargetScore += points;
        game.Stage.UpdateText();
    }

    /// <summary>One frame of the shown score's climb.</summary>
    public void UpdateScore()
    {
        if (ScoreScaleAniCheck != IsScoreRolling)
        {
            ScoreScaleAniCheck = IsScoreRolling;
            game.Stage.ScoreLabelAniOnOff(ScoreScaleAniCheck);
        }

        if (!IsScoreRolling)
            return;

        var step = (miTargetScore - miStageScore) switch
        {
            <= 100 => 5,
            <= 300 => 10,
            <= 600 => 15,
            <= 1000 => 20,
            <= 1500 => 25,
            _ => 45,
        };
        miStageScore = Math.Min(miTargetScore, miStageScore + (game.Turn.mbStageComplete ? 3 * step : step));
        game.Stage.UpdateScoreText();
    }

    /// <summary>The stage's moves and the bonus, which is used up.</summary>
    private int GetMoveCount()
    {
        (var bonus, game.Player.BonusMoveCount) = (game.Player.BonusMoveCount, 0);
        return game.Board.mCurMapData.miMoveCount + bonus;
    }
}
