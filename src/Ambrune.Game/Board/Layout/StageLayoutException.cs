namespace Ambrune.Game.Board;

/// <summary>A stage's data describes no board that can be played.</summary>
public sealed class StageLayoutException(string stage, string problem) : Exception($"Stage {stage} cannot be built: {problem}.")
{
    public string Problem { get; } = problem;
}
