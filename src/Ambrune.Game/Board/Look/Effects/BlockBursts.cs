/*
 * Lists the particle layers for each effect of a block, mixed from the recipes in Layers and the
 * colours in EffectPalette. All pairs an effect kind with its layers; EffectLooks joins that list
 * to the one from TileBursts and makes a pooled template of each pair. Burst later draws the
 * layers in array order, so a layer written further down is painted over those before it. The
 * longest delay plus life among the layers becomes the time after which the effect is hidden, so
 * lengthening one layer keeps the whole effect in use for longer.
 */
using static Ambrune.Game.Board.Layers;
using static Ambrune.Game.Board.EffectPalette;
using static Ambrune.Game.Frame.EffectType;

namespace Ambrune.Game.Board;

/// <summary>The effects of blocks: popping, being made special, going off.</summary>
internal static class BlockBursts
{
    /// <summary>
    /// The first two rows count on from RedBlock and Pot_Red, so the enum must keep those members
    /// consecutive and in the order of the fruits and juices: index 2 takes the third fruit, the
    /// third juice and RedBlock + 2. There must also be a juice for each fruit, or the lookup runs
    /// past the end of the array. Each kind belongs here or in TileBursts once, since its template
    /// path is made from the kind alone.
    /// </summary>
    public static IEnumerable<(EffectType Kind, ParticleStyle[] Layers)> All() =>
    [
        .. FruitSprites.All.Select((fruit, i) => (RedBlock + i, Pop(fruit.Plain, Juices[i]))),
        .. Juices.Select((juice, i) => (Pot_Red + i, Shatter(juice))),
        (Pot_White, Shatter(Cream)),
        (Marble, [Ring(Gold, 110), Flutter("fx_leaf", 4, 55, 22), Glints(3, 60, Cream)]),
        (marble_collect,
        [
            Flash(Gold, 130), Flutter("fx_leaf", 5, 70, 26),
            Scatter("fx_heart", 5, 70, 26, Pink, Juices[0]) with { Gravity = -220 },
        ]),

        (VLine, LineMade(90)),
        (HLine, LineMade(0)),
        (Bomb,
            [Gather(Gold, 220), Flash(Flame, 190, 0.4f), Rays(Gold, 200), Scatter("fx_star", 8, 85, 24, Gold, Cream).After(0.1f)]),
        (ColorBomb,
        [
            Rays(White, 260, 0.6f), Swell("fx_rainbow", White, 50, 230, 0.55f), Flash(White, 170),
            Scatter("fx_star", 12, 115, 28, Juices), Glints(5, 130),
        ]),
        (IdleTwinkle, [Glints(1, 24) with { Delay = 0, Life = 0.5f, Size = 58, Direction = 130, Radius = 16 }]),

        (Bomb_Blast, Blast(reach: 185, pieces: 10)),
        (BombBomb_Blast,
        [
            .. Blast(reach: 265, pieces: 16),
            Scatter("fx_flame", 10, 340, 52) with { Radius = 110, Aligned = true, Rotation = 90, Spin = 0 },
        ]),
        (ColorBomb_AfterParticle,
        [
            Flash(White, 260), Swell("fx_rainbow", White, 80, 500, 0.5f) with { ScaleEase = Ease.OutQuad },
            Streaks(12, 300, Juices),
            Scatter("fx_star", 14, 260, 38, Juices), Flutter("fx_confetti", 20, 230, 22, Juices),
        ]),
        (Boost_1, [Flash(Dusk, 220), Ring(Dusk.Pale(), 200), Streaks(8, 110), Scatter("fx_star", 6, 95, 28, Gold, Pink)]),
        (PickAxe,
        [
            new() { Sprites = ["fx_pickaxe"], Count = 1, Size = 90, Direction = 45, Radius = 30, Rotation = -40, Spin = 420, Life = 0.3f },
            Flash(Cream, 130).After(0.25f), Sparks(7, 70, Gold).After(0.25f),
        ]),

        (MuzzleFireballBlue, [Flash(Sky, 170), Ring(Frost, 130, 0.25f), Streaks(5, 130, Frost) with { Direction = (235, 305) }]),
        (ExplosionFireballBlue, [Flash(Sky, 170, 0.35f), Gather(Frost, 160), Scatter("fx_star", 6, 70, 24, Frost, Gold)]),
        (ExplosionFireballBlue_noSound, [Flash(Frost, 170), Streaks(6, 90, White, Frost), Sparks(4, 70, Frost)]),
    ];

    /// <summary>The fruit swells for an instant and bursts into a splash of its juice.</summary>
    private static ParticleStyle[] Pop(string fruit, Color juice) =>
    [
        Swell("fx_splat", juice, 56, 116, 0.26f).After(0.03f) with { Rotation = (0, 360), FadeOut = 0.35f },
        Swell(fruit, White, 68, 90, 0.11f) with { FadeOut = 0.5f },
        Swell("fx_spark", White, 84, 16, 0.16f) with { ScaleEase = Ease.InQuad, Rotation = (-20, 20), FadeIn = 0.2f },
        Drops(7, 78, juice, juice, juice.Pale()).After(0.03f) with { Life = (0.35f, 0.5f) },
        Debris("fx_leaf", 1, 22) with { Life = 0.5f, Speed = (180, 300) },
    ];

    /// <summary>
    /// Dust comes first so that the ring and the shards are drawn over it. The shards live longest,
    /// up to 0.75 s, and so decide how long the effect lasts.
    /// </summary>
    private static ParticleStyle[] Shatter(Color glaze) => [Dust(4, 40, glaze.Pale()), Ring(White, 105, 0.22f), Debris("fx_shard", 9, 30, glaze)];

    /// <summary>
    /// The angle is that of the line the new piece will clear, and sparks leave along it both ways
    /// within 8 degrees. For 90 they fly between 82 and 98 and between 262 and 278, and the streak
    /// is turned to 180; for 0 the streak is turned to 90.
    /// </summary>
    private static ParticleStyle[] LineMade(float degrees) =>
    [
        Flash(Cream, 150),
        Gather(White, 170),
        Swell("fx_streak", White, 20, 64, 0.4f) with { Rotation = degrees + 90 },
        .. new[] { degrees, degrees + 180 }.Select(way => Sparks(4, 130, Cream, Gold) with { Direction = (way - 8, way + 8) }),
    ];

    /// <summary>Drawing without a graphics card pays by the pixel, so the large layers take turns.</summary>
    private static ParticleStyle[] Blast(float reach, int pieces) =>
    [
        Dust(9, reach * 0.8f, Color.Hex(0xffe3c2)).After(0.2f) with { Radius = reach * 0.35f, Speed = reach * 2, Size = (48, 76) },
        Ring(Cream, reach * 2.05f, 0.3f).After(0.06f) with { ScaleEase = Ease.OutQuad },
        Scatter("fx_puff", 9, reach * 0.7f, 95, Flame, Gold) with { Life = (0.3f, 0.45f), Drag = 7 },
        Swell("fx_blast", White, reach * 0.8f, reach * 1.7f, 0.24f) with { Rotation = (0, 360), FadeOut = 0.45f },
        Flash(White, 260, 0.12f),
        Streaks(pieces, reach * 1.25f, Cream, Gold),
        Scatter("fx_star", pieces, reach * 1.15f, 30, Gold, Cream, Flame) with { Life = (0.5f, 0.8f), Gravity = 240 },
    ];
}
