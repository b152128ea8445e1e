/*
 * Tells EffectManager what to build when it fills its pools. For each EffectType from 0 up to Max
 * it asks PathOf for a template path and CopiesOf for a count, then looks the path up in the
 * catalog. Ranges in both methods rely on the order of the enum's members, and several paths
 * contain a member's name, so reordering or renaming members can change the results.
 */
using static Ambrune.Game.Frame.EffectType;

namespace Ambrune.Game.Frame;

/// <summary>The template of each pooled effect and how many copies of it are kept.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// These three have no EffectType; EffectManager fills their pools with 81, 20 and 81 copies
    /// instead of asking CopiesOf.
    /// </summary>
    public const string GoalFlight = Prefabs + "MissionBlockEffect";
    public const string Projectile = Prefabs + "BubbleShooterProjectile";
    public const string Beam = "Effect/ColorBombBeam/Prefab/ColorBombBeam";

    private const string Prefabs = "Prefabs/Effect/", Blocks = "ParticleEffect/Block/", Slates = "ParticleEffect/Slate/";

    /// <summary>
    /// Copies are reused in turn even while showing, so the count limits how many can be seen at
    /// once: with 11, a twelfth effect takes over the first. 82 is one more than the board's cells.
    /// </summary>
    public static int CopiesOf(EffectType kind) => kind switch
    {
        >= IdleTwinkle and <= PurpleBlock => 82,
        marble_collect or MuzzleFireballBlue or ExplosionFireballBlue or jeweltile_particle => 51,
        _ => 11,
    };

    /// <summary>
    /// RedBlock gives "ParticleEffect/Block/Normal/Prefab/RedBlockMatchParticles"; Pot_White loses
    /// its prefix and ends in "WhitePotMatchParticles". A new kind below Max needs an arm here, or
    /// the exception stops the filling of the pools.
    /// </summary>
    public static string PathOf(EffectType kind) => kind switch
    {
        VLine => Prefabs + "VerticalStripes",
        HLine => Prefabs + "HorizontalStripes",
        Bomb => Prefabs + "BombParticles",
        ColorBomb => Prefabs + "ColorBombParticles",
        ColorBombSpriteAni => "SpriteAnimation/Bomb/Prefab/jewel_Action_06",
        ColorBombX2SpriteAni => "SpriteAnimation/Bomb/Prefab/jewel_Action_07",
        IdleTwinkle => Prefabs + "Twinkle_IdleEffect",
        >= RedBlock and <= PurpleBlock => $"{Blocks}Normal/Prefab/{kind}MatchParticles",
        >= Pot_White and <= Pot_Purple => $"{Blocks}Pot/Prefab/{kind.ToString()["Pot_".Length..]}PotMatchParticles",
        FSlate => Slates + "FSlate/Prefab/boxBase_A_particle",
        Ice => Slates + "Ice/Prefab/IcePrision_A_particle",
        Prison => Slates + "Prison/Prefab/JailFrame_particle",
        Prison2 => Slates + "Prison/Prefab/JailFrame_particle2",
        BSlateLv1 => Slates + "BSlateLv1/Prefab/stoneTileA_particle",
        BSlateLv2 => Slates + "BSlateLv2/Prefab/stoneTileB_particle",
        Cave or JewelDust => $"{Slates}{kind}/Prefab/{kind}_particle",
        PickAxe => "Animation/Prefab/skillItem_axe",
        Bomb_Blast => Prefabs + "PangBombEffect",
        BombBomb_Blast => Prefabs + "PangBomb2Effect",
        ColorBomb_AfterParticle => Prefabs + kind,
        Marble => Blocks + "Marble/Prefab/marble_particle",
        marble_collect => Blocks + "Marble/Prefab/marble_collect",
        Boost_1 => Prefabs + "ArcaneSphereBlast",
        Crayon_box_particle or GoldBox_particle or combolight_box_particle => "ParticleEffect/2x2/" + kind,
        Iron_Box_particleA or Iron_Box_particleB => $"{Slates}IronBox/{kind}",
        >= MuzzleFireballBlue and <= ExplosionFireballBlue_noSound => "ParticleEffect/genie_projectile/" + kind,
        bottle_particle => Slates + "letter/Prefab/bottle_particle",
        jeweltile_particle => Slates + "JewelTile/Prefab/jeweltile_particle",
        Pang_Torch => "SpriteAnimation/Torch/Pang_Torch",
        >= multi_appear and <= combolight_complete => $"{Blocks}update/{kind}",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
