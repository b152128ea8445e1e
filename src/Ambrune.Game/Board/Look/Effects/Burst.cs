namespace Ambrune.Game.Board;

/// <summary>
/// Layers of particles that play together when their object is activated. A burst is drawn at its own size: spawners scale one
/// kind of effect by anything from a tenth to hundreds, and a pooled object keeps the scale its last user gave it. Only a kind
/// that is shown at two sizes on purpose follows its object's scale.
/// </summary>
public sealed class Burst(ParticleStyle[] layers) : Widget
{
    /// <summary>Keeps the noise of one layer clear of the next.</summary>
    private const long SeedsPerLayer = 1 << 12;

    private double startedAt;

    public IReadOnlyList<ParticleStyle> Layers => layers;

    /// <summary>The object's scale at which it shows at its own size; null to ignore that scale.</summary>
    public float? ScaleOfOwnSize { get; init; }

    protected override void OnEnable() => startedAt = World.Time;

    protected override void Draw(Painter painter)
    {
        var seed = ((long)(startedAt * 1000) + (long)((Object.X * 31) + (Object.Y * 977))) << 20;
        painter.PlaceOnScreen(Object.ScreenPosition, 0, ScaleOfOwnSize is { } own ? Object.Scale.X / own : 1);
        for (var layer = 0; layer < layers.Length; layer++)
            Particles.Draw(painter, layers[layer], World.Time - startedAt, seed + (layer * SeedsPerLayer), Color);
    }
}
