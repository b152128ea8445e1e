/*
 * Spends the moves left after a win, then sets off the special blocks in two waves, all in one
 * routine. Random plain blocks become lines one by one, colour bombs go first, and after a pause
 * the new lines and the other special blocks follow. StageJudge starts it once per Reset and waits
 * for both flags to flip before it clears leftover special blocks and shows the result.
 */
namespace Ambrune.Game.Match;

/// <summary>The fireworks after a clear: the moves left become line blocks, and every special block goes off.</summary>
public sealed class Finale(GameManager game)
{
    private const int PointsPerMove = 100;
    private const float Pause = Constant.Speed_ChangeSBlockDone + 0.6f;

    /// <summary>While it runs, line hits spare line blocks, so that they all go off together at the end.</summary>
    public bool mbFinaleProgressing { get; private set; }

    public bool mbFinaleDone { get; private set; }

    public void Reset() => mbFinaleProgressing = mbFinaleDone = false;

    public void Start()
    {
        game.Turn.mgamestate = GameState.Finale;
        mbFinaleProgressing = true;
        game.Timeline.Start(Co_Finale_ChangeLineBlock());
    }

    private IEnumerable<float> Co_Finale_ChangeLineBlock()
    {
        var counters = game.Counters;
        // A copy, because the drawn positions must keep pointing at the same blocks while the
        // routine waits between conversions.
        var blocks = game.Board.mBlockDataList.ToArray();
        var converted = new List<BlockData>();
        foreach (var position in game.Gimmicks.GetRandList(blocks.Length))
        {
            if (counters.miMoveCount <= 0)
                break;
            if (blocks[position] is not { IsAlive: true, mSType: SBlockType.None } block || !block.mType.IsPlainColor())
                continue;

            Convert(block);
            converted.Add(block);
            yield return Constant.Speed_ChangeSBlock;
        }

        // Moves that found no plain block still pay: with 12 moves and 9 blocks, 9 pay on
        // conversion and 3 add 300 here.
        var movesLeft = counters.miMoveCount;
        counters.miMoveCount = 0;
        counters.UpdateMission_Score(movesLeft * PointsPerMove);

        // Asked before the deaths, because only living colour bombs count.
        var pause = game.Specials.IsExistColorBomb() ? Constant.COLORBOMB_DELAY : Pause;
        game.Specials.ColorBombDeath();
        yield return pause;

        game.Turn.LetBoardSettle();
        foreach (var block in converted)
            block.Death(bEffect: true, bSplash: true);
        game.Specials.SBlockDeath();
        (mbFinaleDone, mbFinaleProgressing) = (true, false);
    }

    private void Convert(BlockData block)
    {
        game.Counters.miMoveCount--;
        game.Effects.AddPangEffect(EffectType.MuzzleFireballBlue, game.Stage.MoveCount_Position, 0, 0);
        game.Effects.AddPangEffect(EffectType.ExplosionFireballBlue, block.Object.WorldPosition, 1, 0);
        block.BecomeSpecial(game.Specials.DrawLineKind());
        game.Counters.UpdateMission_Score(PointsPerMove);
    }
}
