using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Board;

/// <summary>The lightning from a colour bomb to one of its targets.</summary>
public sealed class ColorBombBeam : Component
{
    private const float StrikeSeconds = 0.2f;

    /// <summary>In the order of <see cref="FruitSprites.All"/>.</summary>
    private static readonly Color[] Colors =
        [new(1, 0, 0), new(1, 0.74f, 0), new(1, 1, 0), new(0, 1, 0), new(0.06f, 1, 1), new(0.8f, 0, 1)];

    private static readonly ParticleStyle Shockwave = Layers.Ring(Color.White, 92, 0.4f) with { Stream = true };
    private static readonly ParticleStyle Sparks = Layers.Sparks(3, 48) with { Stream = true, Life = 0.35f };

    private readonly Line bolt = new() { Sprite = "fx_bolt", Width = 28, Crawl = 5 };
    private readonly Line core = new() { Sprite = "fx_bolt_core", Width = 28, Crawl = 5 };
    private readonly Particles rings = new(Shockwave);
    private readonly Particles sparks = new(Sparks);

    /// <summary>Starts at one world position and strikes out to another.</summary>
    public void SettingLineRenderer(Vector2 start, Vector2 end)
    {
        bolt.Start = core.Start = start;
        Reach(start);
        Object.CancelTweens();
        Object.Value(0, 1, StrikeSeconds, way => Reach(Vector2.Lerp(start, end, way)), Ease.OutExpo);
    }

    /// <summary>A kind without a colour leaves the beam as it was.</summary>
    public void SettingColor(BlockType type)
    {
        if (FruitSprites.IndexOf(type) is >= 0 and var index)
            bolt.Color = rings.Color = sparks.Color = Colors[index];
    }

    [Template(EffectTemplates.Beam)]
    private static SceneObject Build()
    {
        var beam = new ColorBombBeam();
        return Group("ColorBombBeam", Group("LightningBeamImpact").With(beam.rings, beam.sparks))
            .With(beam.bolt, beam.core, beam);
    }

    private void Reach(Vector2 end) => bolt.End = core.End = rings.Object.WorldPosition = end;
}
