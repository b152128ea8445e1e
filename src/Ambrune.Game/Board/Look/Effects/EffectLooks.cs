using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Board;

/// <summary>The templates of the pooled effects.</summary>
internal static class EffectLooks
{
    /// <summary>Tiny, because a charge grows threefold and these children threefold again inside it.</summary>
    private static readonly ParticleStyle Inrush = new()
    {
        Sprites = ["fx_spark"],
        Colors = EffectPalette.Juices,
        Count = 14,
        Stream = true,
        Life = 0.45f,
        Radius = 22,
        Speed = -34,
        Size = (4, 7),
        FadeIn = 0.4f,
        FadeOut = 0.2f,
        Spin = 200,
    };

    [TemplateFamily]
    private static IEnumerable<(string Path, Func<SceneObject> Build)> All() =>
    [
        .. BlockBursts.All().Concat(TileBursts.All())
            .Select(burst => (EffectTemplates.PathOf(burst.Kind), Builder(burst.Kind, burst.Layers))),
        (EffectTemplates.PathOf(EffectType.ColorBombSpriteAni), BuildCharge),
        (EffectTemplates.PathOf(EffectType.ColorBombX2SpriteAni), BuildDoubleCharge),
    ];

    private static SceneObject BuildCharge() => Charge("jewel_Action_06", 62,
        Image("GlowParticle", "fx_rays", 38).Tinted(EffectPalette.Cream),
        Emitter("ColorBomb_WaitingParticle", Inrush));

    private static SceneObject BuildDoubleCharge() => Charge("jewel_Action_07", 66,
        Image("GlowParticle", "fx_rays", 90).Tinted(EffectPalette.Gold),
        Emitter("ColorBomb_WaitingParticle", Inrush).Scaled(2.4f));

    /// <summary>A colour bomb that spins ever faster; whoever shows it makes it grow and hides it.</summary>
    private static SceneObject Charge(string name, float size, params SceneObject[] aura) => Group(name)
        .With(FrameSets.Picture(FrameSets.ColorBombCharge, size), new HideEffect())
        .Moving(static time => new Pose(Rotation: -time * (120 + (time * 220))))
        .Holding([.. aura.Select(part => part.AtDepth(-1))]);

    private static Func<SceneObject> Builder(EffectType kind, ParticleStyle[] layers)
    {
        var name = kind.ToString();
        var seconds = layers.Max(layer => layer.Delay.Max + layer.Life.Max);
        return () =>
        {
            var burst = new Burst(layers) { ScaleOfOwnSize = ScaleOfOwnSize(kind) };
            var effect = Group(name).With(burst, new HideEffect { mf_HideTime = seconds });
            return SoundOf(kind) is { } sound ? effect.With(new Orlo_SoundEffect(sound)) : effect;
        };
    }

    /// <summary>A cell that may take a jewel sparkles at a tenth of the size of one that takes it.</summary>
    private static float? ScaleOfOwnSize(EffectType kind) => kind == EffectType.jeweltile_particle ? 1 : null;

    /// <summary>The few effects that bring their own sound; the rules ask for all others.</summary>
    private static eSoundType? SoundOf(EffectType kind) => kind switch
    {
        EffectType.MuzzleFireballBlue => eSoundType.fx_shoot_magic,
        EffectType.ExplosionFireballBlue => eSoundType.fx_explosion_fireball,
        EffectType.combolight_box_particle => eSoundType.Pang_Combolight_Collect,
        _ => null,
    };
}
