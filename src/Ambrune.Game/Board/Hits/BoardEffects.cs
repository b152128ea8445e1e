/*
 * Each overload looks up the effect of a block type, a special kind or a tile type in SpriteNames
 * and passes it on to the EffectManager with the caller's scale as the last argument. BlockDamage
 * and TileDamage share BurstScale for this.
 */
namespace Ambrune.Game.Board;

/// <summary>Shows the burst that belongs to a kind of block or tile.</summary>
public static class BoardEffects
{
    public const float BurstScale = 0.1f;

    public static void AddPangEffect(this EffectManager effects, BlockType type, Vector2 position, float scale) =>
        effects.AddPangEffect(SpriteNames.GetEffectTypeByBlockType(type), position, 0, scale);

    public static void AddPangEffect(this EffectManager effects, SBlockType special, Vector2 position, float scale) =>
        effects.AddPangEffect(SpriteNames.GetEffectTypeByBlockType(special), position, 0, scale);

    public static void AddPangEffect(this EffectManager effects, TileType tile, Vector2 position, float scale) =>
        effects.AddPangEffect(SpriteNames.GetEffectTypeByTileType(tile), position, 0, scale);
}
