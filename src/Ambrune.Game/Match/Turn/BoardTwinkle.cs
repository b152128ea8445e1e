namespace Ambrune.Game.Match;

/// <summary>Sends a twinkle down the board when the player has done nothing for a while.</summary>
public sealed class BoardTwinkle(GameManager game)
{
    private const float IdleSeconds = 15f;
    private const float SecondsPerRow = 0.1f;

    private Routine? co_twinkle;

    public bool bActivateTwinkle { get; set; }

    /// <summary>Seconds for which the board has waited for input.</summary>
    public float input_wait_time { get; set; }

    public void ProgressTwinkleBlock()
    {
        var stage = game.Stage;
        if (!bActivateTwinkle || game.Turn.mbStageComplete
            || stage.mbDrag || stage.bShowMission || stage.bAutoSpecialBlockProgress || stage.IsOpenSkillUI)
            input_wait_time = 0;
        else if (input_wait_time < IdleSeconds)
            input_wait_time += game.World.DeltaTime;
        else
            co_twinkle ??= game.Timeline.Start(Co_TwinkleBlock());
    }

    public void StopTwinkleProgress()
    {
        co_twinkle?.Stop();
        co_twinkle = null;
        input_wait_time = 0;
    }

    private IEnumerable<float> Co_TwinkleBlock()
    {
        var cells = game.Board.Cells.Where(cell => cell.mBType != TileType.None && !cell.IsExtendCell()).ToLookup(cell => cell.miY);
        game.Sound.PlayerEffectOneShot(eSoundType.Stage_Twinkle);
        game.Timeline.After(1f, () => game.Sound.PlayerEffectOneShot(eSoundType.Stage_Idle));
        for (var y = 0; y < BoardGrid.Size; y++)
        {
            foreach (var cell in cells[y])
                game.Effects.AddTwinkleEffect(cell.WorldPosition);
            yield return SecondsPerRow;
        }

        input_wait_time = 0;
        co_twinkle = null;
    }
}
