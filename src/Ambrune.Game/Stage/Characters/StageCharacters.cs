/*
 * Passes states on to the registered characters and runs the idle clock that alternates Sleep and
 * Idle. Characters register on their first frame through CharAnimBase, and a state sent earlier
 * does not reach them. FieldUI calls CountIdleTime each frame.
 */
namespace Ambrune.Game.Stage;

/// <summary>Tells the stage's characters what is going on, and sends them to sleep when nothing is.</summary>
public sealed class StageCharacters(GameManager game)
{
    private const float AwakeSeconds = 5;
    private const float AsleepSeconds = 3;

    private readonly List<CharAnimBase> Subject_CharacterState = [];
    private float fIdleTime;
    private bool afkCheck;

    public void SubjectCharacterAnim(CharAnimBase character)
    {
        if (!Subject_CharacterState.Contains(character))
            Subject_CharacterState.Add(character);
    }

    public void ChangeCharacterState(eCharacterState state)
    {
        foreach (var character in Subject_CharacterState)
            character.Notify(state);
    }

    public void SetCharacterIdleState() =>
        ChangeCharacterState(game.Missions.bFewMoveState ? eCharacterState.FewMove : eCharacterState.Idle);

    public void StartStage()
    {
        ChangeCharacterState(eCharacterState.Idle);
        RestartIdleClock();
    }

    /// <summary>
    /// Touches no pose; a sleeping character wakes only when a state is sent as well.
    /// </summary>
    public void RestartIdleClock() => (fIdleTime, afkCheck) = (0, false);

    public void CountIdleTime(bool isSwiping)
    {
        // The clock pauses here and keeps the time counted so far.
        if (isSwiping || game.Turn.mgamestate != GameState.InputWait || game.Missions.bFewMoveState)
            return;

        fIdleTime += game.World.DeltaTime;
        // Sleep comes after more than 5 seconds, Idle after 3 more, and so on in turn. Characters
        // without a Sleep pose ignore that state in Notify.
        if (fIdleTime <= (afkCheck ? AsleepSeconds : AwakeSeconds))
            return;

        (fIdleTime, afkCheck) = (0, !afkCheck);
        ChangeCharacterState(afkCheck ? eCharacterState.Sleep : eCharacterState.Idle);
    }
}
