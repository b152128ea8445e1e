namespace Ambrune.Game.Match;

/// <summary>Sends a twinkle down the board when the player has done nothing for a while.</summary>
public sealed class BoardTwinkle(GameManager game)
{
    private const float IdleSeconds = 15f;
    private const int FramesPerRow = 6, Still = -1;

    /// <summary>Counted by hand, where a routine would allocate on a resting board.</summary>
    private int twinkleFrame = Still;
    private int framesToIdleSound;

    public bool bActivateTwinkle { get; set; }

    /// <summary>Seconds for which the board has waited for input.</summary>
    public float input_wait_time { get; set; }

    public void ProgressTwinkleBlock()
    {
        var stage = game.Stage;
        // Time under a popup is the popup's, not the board's: the count waits and goes on when the board is back in sight.
        if (stage.IsCovered)
            return;
        if (!bActivateTwinkle || game.Turn.mbStageComplete || stage.mbDrag || stage.IsBusy || stage.IsOpenSkillUI)
            input_wait_time = 0;
        else if (input_wait_time < IdleSeconds)
            input_wait_time += game.World.DeltaTime;
        else if (twinkleFrame == Still)
            twinkleFrame = 0;
    }

    public void StopTwinkleProgress() => (twinkleFrame, input_wait_time) = (Still, 0);

    public void Reset()
    {
        StopTwinkleProgress();
        framesToIdleSound = 0;
    }

    /// <summary>Moves a twinkle on that has begun, whatever the board does meanwhile, until a popup or banner comes over it.</summary>
    public void Step()
    {
        if (game.Stage.IsBusy && twinkleFrame != Still)
            Reset();
        if (game.Stage.IsCovered)
            framesToIdleSound = 0;
        if (game.World.DeltaTime == 0)
            return;
        if (framesToIdleSound > 0 && --framesToIdleSound == 0)
            game.Sound.PlayerEffectOneShot(eSoundType.Stage_Idle);
        if (twinkleFrame == 0)
        {
            framesToIdleSound = World.FramesPerSecond;
            game.Sound.PlayerEffectOneShot(eSoundType.Stage_Twinkle);
        }

        if (twinkleFrame == BoardGrid.Size * FramesPerRow)
            StopTwinkleProgress();
        else if (twinkleFrame != Still && twinkleFrame++ % FramesPerRow == 0)
            TwinkleRow(twinkleFrame / FramesPerRow);
    }

    private void TwinkleRow(int y)
    {
        for (var x = 0; x < BoardGrid.Size; x++)
        {
            if (game.Board.GetCellData(x, y) is { mBType: not TileType.None } cell && !cell.IsExtendCell())
                game.Effects.AddTwinkleEffect(cell.WorldPosition);
        }
    }
}
