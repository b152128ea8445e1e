using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Board;

/// <summary>The lightning from a colour bomb to one of its targets.</summary>
public sealed class ColorBombBeam : Component
{
    const float StrikeSeconds = 0.2f;

    /// <summary>In the order of <see cref="FruitSprites.All"/>.</summary>
    static readonly Color[] Colors =
        [new(1, 0, 0), new(1, 0.74f, 0), new(1, 1, 0), new(0, 1, 0), new(0.06f, 1, 1), new(0.8f, 0, 1)];

    static readonly ParticleStyle Shockwave = Layers.Ring(Color.White, 92, 0.4f) with { Stream = true };
    static readonly ParticleStyle Sparks = Layers.Sparks(3, 48) with { Stream = true, Life = 0.35f };

    readonly Line _bolt = new() { Sprite = "fx_bolt", Width = 28, Crawl = 5 };
    readonly Line _core = new() { Sprite = "fx_bolt_core", Width = 28, Crawl = 5 };
    readonly Particles _rings = new(Shockwave);
    readonly Particles _sparks = new(Sparks);

    /// <summary>Starts at one world position and strikes out to another.</summary>
    public void SettingLineRenderer(Vector2 start, Vector2 end)
    {
        _bolt.Start = _core.Start = start;
        Reach(start);
        Object.CancelTweens();
        Object.Value(0, 1, StrikeSeconds, way => Reach(Vector2.Lerp(start, end, way)), Ease.OutExpo);
    }

    /// <summary>A kind without a colour leaves the beam as it was.</summary>
    public void SettingColor(BlockType type)
    {
        if (FruitSprites.IndexOf(type) is >= 0 and var index)
            _bolt.Color = _rings.Color = _sparks.Color = Colors[index];
    }

    [Template(EffectTemplates.Beam)]
    static SceneObject Build()
    {
        var beam = new ColorBombBeam();
        return Group("ColorBombBeam", Group("LightningBeamImpact").With(beam._rings, beam._sparks))
            .With(beam._bolt, beam._core, beam);
    }

    void Reach(Vector2 end) => _bolt.End = _core.End = _rings.Object.WorldPosition = end;
}
