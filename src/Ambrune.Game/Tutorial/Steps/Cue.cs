namespace Ambrune.Game.Tutorial;

/// <summary>The steps that are due some seconds into a run.</summary>
internal sealed record Cue(float Seconds, Step[] Steps)
{
    public static Cue At(float seconds, params Step[] steps) => new(seconds, steps);
}
