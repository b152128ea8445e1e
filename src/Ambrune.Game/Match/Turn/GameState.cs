/*
 * Lists the values of the turn's mgamestate, which StageJudge and Finale set when play ends.
 */
namespace Ambrune.Game.Match;

/// <summary>Where the turn stands.</summary>
public enum GameState
{
    None,
    MapLookAround,
    MapMove,
    InputWait,
    DragWait,
    DragBackWait,
    BlockWait,
    Matching,
    ResultClear,
    ResultFail,
    Finale,
    ShuffleWait,
    CreateBlock,
}
