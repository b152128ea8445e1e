namespace Ambrune.Game.Match;

/// <summary>Takes a turn from the swap through its cascades and the belts back to the wait for input.</summary>
public sealed class TurnMachine(GameManager game)
{
    private bool bEndConveyerCheck;

    public StageJudge Judge { get; } = new(game);
    public BoardTwinkle Twinkle { get; } = new(game);
    public BoardShake Shake { get; } = new(game);

    public GameState mgamestate { get; set; }

    /// <summary>The state; setting <see cref="GameState.InputWait"/> here also calms the sounds and the characters.</summary>
    public GameState mGameState
    {
        get => mgamestate;
        set
        {
            mgamestate = value;
            if (value != GameState.InputWait)
                return;

            game.Sound.ResetStopBlockCnt();
            game.Stage.SetCharacterIdleState();
        }
    }

    /// <summary>Combinations and cascades of this turn.</summary>
    public int iCombo { get; private set; }

    /// <summary>A shuffle or few-moves banner ran in this turn, so it costs no move.</summary>
    public bool bShuffleCheck { get; set; }

    /// <summary>A booster made this turn, so it costs no move.</summary>
    public bool mbSkillActivated { get; set; }

    public bool mbStageComplete { get; set; }

    /// <summary>The clear logo has had its time and the finale may start.</summary>
    public bool mbShowStageClear { get; set; }

    /// <summary>A swap or a booster may begin a turn. With no move left, the wait is only for the verdict.</summary>
    public bool AcceptsMove => mgamestate == GameState.InputWait && !mbStageComplete && game.Counters.miMoveCount > 0;

    public void Reset()
    {
        mgamestate = GameState.None;
        iCombo = 0;
        bShuffleCheck = mbSkillActivated = mbStageComplete = mbShowStageClear = bEndConveyerCheck = false;
        Judge.Reset();
        Twinkle.Reset();
        Shake.Stop();
    }

    /// <summary>The goal banner has left.</summary>
    public void BeginPlay()
    {
        mGameState = GameState.InputWait;
        game.SideMissions.SettingRandomMission();
        game.Stage.RefreshRandomMissionUI(true);
    }

    /// <summary>Begins a turn with a swap, if the board allows it.</summary>
    public bool TrySwap(BlockData block, Direction dir)
    {
        if (!AcceptsMove || !game.Swapper.BlockData_Swap(block, dir))
            return false;

        Twinkle.input_wait_time = 0;
        mGameState = GameState.DragWait;
        game.Board.SetAllBlockState(BlockState.CheckMove);
        return true;
    }

    /// <summary>The shuffle or few-moves banner comes up.</summary>
    public void BeginBanner()
    {
        bShuffleCheck = true;
        mGameState = GameState.ShuffleWait;
    }

    /// <summary>The banner leaves and the board is matched again, free of charge.</summary>
    public void EndBanner()
    {
        game.Missions.bShowFewMoveUI = false;
        bShuffleCheck = true;
        mGameState = GameState.Matching;
    }

    /// <summary>Goes on with a stage that ran out of moves.</summary>
    public void Continue(int moves)
    {
        game.Counters.miMoveCount += moves;
        game.Stage.UpdateText();
        mGameState = GameState.InputWait;
    }

    /// <summary>Hands the board over to gravity and the cascades.</summary>
    public void LetBoardSettle()
    {
        mgamestate = GameState.BlockWait;
        game.Board.SetAllBlockState(BlockState.CheckMove);
    }

    public void ComboProgress()
    {
        iCombo++;
        game.Stage.ChangeCharacterState(iCombo switch
        {
            >= Constant.COMBO_SOUND_CONDITION_3 => eCharacterState.Combo03,
            >= Constant.COMBO_SOUND_CONDITION_2 => eCharacterState.Combo02,
            >= Constant.COMBO_SOUND_CONDITION_1 => eCharacterState.Combo01,
            _ => eCharacterState.Idle,
        });
    }

    public void Step()
    {
        switch (mgamestate)
        {
            case GameState.InputWait:
                WaitForInput();
                break;
            case GameState.DragWait:
                WaitForSwap();
                break;
            case GameState.DragBackWait:
                WaitForSwapBack();
                break;
            case GameState.BlockWait:
                WaitForBlocks();
                break;
            case GameState.Matching:
                MatchAtRest();
                break;
        }

        Twinkle.Step();
    }

    private void WaitForInput()
    {
        if (!mbStageComplete)
            iCombo = 0;
        Judge.CheckMissionState();

        // The warning waits for the goals' verdict: a score on its way may yet win the stage.
        if (AcceptsMove && Judge.mbCheckMission && !game.Stage.bAutoSpecialBlockProgress)
            game.Missions.FewMovePopupCheck();
        Twinkle.ProgressTwinkleBlock();
    }

    private void WaitForSwap()
    {
        game.Gimmicks.mbInfectionCheck = false;
        if (game.Swapper.miDragMove > 0)
            return;

        mgamestate = GameState.BlockWait;
        if (game.Swapper.mSPang != SPangType.None)
            game.Combinations.SetSBlockPangData();
        else if (!game.Matches.CheckMatch() && game.Gravity.CheckBlockStateWait())
            SwapBack();
        ForgetSwappedCells();
    }

    private void SwapBack()
    {
        var swapper = game.Swapper;
        game.Gimmicks.mbInfectionCheck = true;
        if (game.Board.GetBlockData(swapper.miGoBackIdx) is not { } block || !swapper.BlockData_Swap(block, swapper.mGoBackDir))
            return;

        game.Sound.PlayerEffectOneShot(eSoundType.Replace_Block);
        mgamestate = GameState.DragBackWait;
    }

    private void WaitForSwapBack()
    {
        if (game.Swapper.miDragMove > 0 || !game.Gravity.CheckBlockStateWait())
            return;

        ForgetSwappedCells();
        mGameState = GameState.InputWait;
        game.Board.SetAllBlockState(BlockState.Wait);
        game.Hints.HintClear(false);
    }

    private void ForgetSwappedCells() => game.Swapper.miMovedIdx1 = game.Swapper.miMovedIdx2 = -1;

    private void WaitForBlocks()
    {
        game.Hints.HintClear(false);
        if (game.Specials.IsHolding)
            return;

        game.Board.SetAllBlockState(BlockState.CheckMove);
        if (game.Gravity.CheckBlockSideWait())
            return;

        game.Gravity.SettingEmptyCell();
        mgamestate = GameState.Matching;
    }

    private void MatchAtRest()
    {
        if (game.Conveyors.bProgressConveyer)
            return;

        // Runs are only judged on a full, still board: a block still on its way could make a run longer.
        if (!game.Gravity.CheckBlockStateWait() || game.Gravity.CheckBlockSideWait() || game.Matches.CheckMatch())
        {
            mgamestate = GameState.BlockWait;
            return;
        }

        game.Board.SetAllBlockState(BlockState.Wait);
        if (game.Builder.IsConveyerStage && !bEndConveyerCheck && !mbStageComplete)
        {
            bEndConveyerCheck = true;
            game.Conveyors.ConveyerCheck();
            return;
        }

        UpdateMission_Progress();
        mGameState = GameState.InputWait;
        Judge.mbCheckMission = bEndConveyerCheck = false;
    }

    private void UpdateMission_Progress()
    {
        // The finale's fireworks settle like a turn, but the player made no move and the board's own pieces have done.
        var isFree = bShuffleCheck || mbSkillActivated || mbStageComplete;
        bShuffleCheck = mbSkillActivated = false;
        if (isFree)
        {
            game.Gimmicks.ResetComboLight();
            return;
        }

        game.Counters.SpendMove();
        game.Gimmicks.GimmickCheck();
    }
}
