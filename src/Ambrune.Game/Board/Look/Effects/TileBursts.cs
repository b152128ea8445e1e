/*
 * Lists the particle layers for each effect of an obstacle, such as ice, prisons, caves and the
 * large boxes. It works as BlockBursts does: All pairs kinds with layers, and EffectLooks builds
 * one template from each pair. The recipes come from Layers, with overrides where a piece should
 * behave differently, and the three box effects share BoxOpens as their base.
 */
using static Ambrune.Game.Board.Layers;
using static Ambrune.Game.Board.EffectPalette;
using static Ambrune.Game.Frame.EffectType;

namespace Ambrune.Game.Board;

/// <summary>The effects of obstacles: each breaks into what it is made of.</summary>
internal static class TileBursts
{
    /// <summary>
    /// Layers are drawn in the order written, so dust and flashes mostly stand before the pieces
    /// that should show on top. The sizes of jeweltile_particle hold only at an object scale of 1,
    /// because EffectLooks lets that kind follow its object's scale.
    /// </summary>
    public static IEnumerable<(EffectType Kind, ParticleStyle[] Layers)> All() =>
    [
        (FSlate, [Dust(5, 45, Sand), Debris("fx_plank", 7, 50), Debris("fx_chip", 4, 12, Sand)]),
        (Ice,
            [Flash(Frost, 130), Ring(Frost, 120, 0.25f), Debris("fx_crystal", 9, 36), Glints(4, 80)]),
        (Prison, [Ring(Stone, 115, 0.22f), Debris("fx_bar", 6, 58), Streaks(5, 65, Cream)]),
        (Prison2, [Debris("fx_bar", 3, 52, Gold), Debris("fx_nut", 4, 18, Gold), Sparks(6, 65, Gold)]),
        (BSlateLv1, [Dust(4, 42, Stone), Debris("fx_chip", 7, 28, Stone)]),
        (BSlateLv2, [Dust(4, 42, Brick), Debris("fx_confetti", 4, 34, Brick), Debris("fx_chip", 4, 18, Brick)]),
        (Cave,
            [Dust(4, 45, Cream), Debris("fx_plank", 4, 44), Debris("fx_shard", 3, 26, Juices[0]), Flutter("fx_feather", 5, 70, 30)]),
        (JewelDust, [Dust(6, 52, Sand), Debris("fx_dot", 10, 8, Sand, Brick), Glints(2, 60, Gold)]),
        (Iron_Box_particleA,
            [Flash(Cream, 140), Dust(4, 48, Stone), Debris("fx_shard", 6, 38, Stone), Debris("fx_nut", 4, 22), Streaks(7, 90, Gold)]),
        (Iron_Box_particleB,
            [Flash(Flame, 140), Debris("fx_shard", 4, 28, Gold), Debris("fx_nut", 5, 20), Streaks(9, 90, Flame, Gold)]),
        (bottle_particle, [Ring(Teal.Pale(), 110), Debris("fx_crystal", 7, 30, Teal), Drops(6, 65, Frost)]),
        (jeweltile_particle, [Flash(Pink, 130, 0.4f), Scatter("fx_crystal", 4, 55, 22, Pink), Glints(3, 66)]),
        (Pang_Torch,
        [
            Flash(Flame, 190, 0.5f), Rays(Gold, 170),
            Scatter("fx_flame", 6, 70, 32) with { Direction = (40, 140), Rotation = 0, Spin = 0, Gravity = -260 },
        ]),

        (multi_appear, [Gather(Ivy, 150), Dust(6, 40, Dusk)]),
        (multi_disappear, [Ring(Ivy, 115), Flutter("fx_leaf", 9, 75, 28, Ivy.Pale()), Flutter("fx_dot", 4, 55, 11, Pink)]),
        (multi_disappear2, [Dust(5, 48, Dusk), Swell("fx_web", White, 66, 112, 0.3f), Flutter("fx_web", 5, 70, 26)]),
        (tile_deflect, [Swell("fx_shield", White, 56, 84, 0.42f), Streaks(5, 60, Frost)]),
        (bubbleshooter_appear,
            [Swell("fx_bubble", White, 64, 104, 0.18f), Drops(7, 62, Frost), Scatter("fx_bubble", 6, 66, 22) with { Gravity = -200 }]),
        (combolight_on, [Flash(Gold, 110, 0.4f), Ring(Cream, 80), Sparks(5, 45, Gold)]),
        (combolight_complete, [Rays(Gold, 260, 0.7f), Ring(Gold, 210, 0.5f), Glints(7, 140, Cream)]),

        (Crayon_box_particle, [.. BoxOpens(Teal), Flutter("fx_confetti", 22, 150, 24, Juices)]),
        (GoldBox_particle, [.. BoxOpens(Gold), Wide(Debris("fx_plank", 7, 56)), Scatter("fx_star", 10, 150, 30, Gold)]),
        (combolight_box_particle,
            [.. BoxOpens(Dusk), Flutter("fx_drop", 10, 140, 38, Color.Hex(0xc48a52)), Scatter("fx_star", 9, 160, 30, Cream)]),
    ];

    /// <summary>
    /// Callers put these layers first, so the confetti, planks or stars they add are drawn over
    /// them. The ring reaches 290, more than twice the 120 of the ice ring, to suit an obstacle of
    /// four cells.
    /// </summary>
    private static ParticleStyle[] BoxOpens(Color color) =>
        [Dust(8, 100, color.Pale()), Flash(color.Pale(), 280), Ring(color, 290, 0.45f), Wide(Debris("fx_shard", 7, 38, color))];

    /// <summary>
    /// Spreads the starting places over a square of 110 instead of 48 and raises the speed from
    /// 200–430 to 240–500; count, life and gravity stay as Debris set them.
    /// </summary>
    private static ParticleStyle Wide(ParticleStyle debris) => debris with { Area = new Vector2(110), Speed = (240, 500) };
}
