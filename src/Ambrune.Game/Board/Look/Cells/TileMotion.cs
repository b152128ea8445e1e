/*
 * Gives each obstacle an animator over one shared table of named states, each a function from time
 * to pose.
 */
namespace Ambrune.Game.Board;

/// <summary>How obstacles move: spreading ones breathe, and one that survives a hit wobbles.</summary>
internal static class TileMotion
{
    public const string Rest = "rest", Pulse = "pulse", Jolt = "jolt";

    private static readonly (string, Func<float, Pose>)[] States =
    [
        (Rest, static _ => Pose.Rest),
        (Pulse, static time => Pose.Scaled(Curves.Ramp(time, 0, 0.35f, Ease.OutBack) * (0.98f + (0.03f * Curves.Wave(time, 1.6f))))),
        (Jolt, Wobble),
    ];

    public static Animator Create() => new(States);

    private static Pose Wobble(float time)
    {
        // The swing dies out at 0.45 s, and the height loses what the width gains.
        var squash = 0.13f * Curves.Wave(time, 0.2f) * (1 - Curves.Ramp(time, 0, 0.45f, Ease.OutQuad));
        return new Pose(ScaleX: 1 + squash, ScaleY: 1 - squash);
    }
}
