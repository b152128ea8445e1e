/*
 * Maps the game's enums to sprite names and effect types through switch tables that hold no state.
 * What varies by colour goes through FruitSprites, either by a BlockType lookup that yields null
 * for other kinds or by an enum offset into FruitSprites.All. The answer for a miss depends on the
 * method: an empty name, a colourless name such as "Vertical", Red's burning bomb, or
 * EffectType.Max where an effect is asked for.
 */
namespace Ambrune.Game.Board;

/// <summary>Which sprite and which effect belong to a tile, block, goal or product. An empty name means no sprite.</summary>
public static class SpriteNames
{
    /// <summary>
    /// The range arms depend on the numeric order of TileType. A coloured slate is found by its
    /// distance from the red one, so FSlate_Red + 3 takes FruitSprites.All[3] and gives
    /// "FSlate_Green"; both coloured ranges must keep the order of All and stay within its six
    /// entries. Several levels share a picture, and a conveyor's name tells straight from corner
    /// but not the direction.
    /// </summary>
    public static string GetTileSpriteNameByType(TileType type) => type switch
    {
        TileType.JewelTile => "JewelTile",
        TileType.BSlateLv1 => "BSlateLv1",
        TileType.BSlateLv2 or TileType.BSlateLv3 => "BSlateLv2",
        TileType.FSlateLv1 => "FSlateLv1",
        >= TileType.FSlateLv2 and <= TileType.FSlateLv4 => "FSlateLv2",
        TileType.BlindLv1 => "IceLv1",
        >= TileType.BlindLv2 and <= TileType.BlindLv4 => "IceLv2",
        TileType.Multi01 => "Multi01",
        TileType.Web => "Multi02",
        >= TileType.FSlate_Red and <= TileType.FSlate_Purple => FruitSprites.All[type - TileType.FSlate_Red].Slate,
        >= TileType.FSlate_Red_Lv2 and <= TileType.FSlate_Purple_Lv2 => FruitSprites.All[type - TileType.FSlate_Red_Lv2].SlateLv2,
        TileType.JewelDust_Lv1 => "JewelDust_B",
        TileType.JewelDust_Lv2 => "JewelDust_A",
        TileType.IronBox_Lv1 => "Box_Iron_A",
        TileType.IronBox_Lv2 => "Box_Iron_B",
        >= TileType.Conveyor_Up and <= TileType.Conveyor_Right => "rail_straight",
        >= TileType.Conveyor_RightUp and <= TileType.Conveyor_DownLeft => "rail_corner",
        TileType.BubbleShooter => "bubble_shooter",
        _ => "",
    };

    /// <summary>
    /// ItemSprite is asked first, so an item keeps its own picture whatever stype says: a Compass
    /// marked VLine is still "Compass". In the second switch a line or bomb without a plain colour
    /// gets the colourless name, while ColorBomb and Fish ignore the colour.
    /// </summary>
    public static string GetBlockSpriteNameByType(BlockType type, SBlockType stype) => ItemSprite(type) ?? stype switch
    {
        SBlockType.VLine => FruitSprites.Of(type)?.Vertical ?? "Vertical",
        SBlockType.HLine => FruitSprites.Of(type)?.Horizontal ?? "Horizontal",
        SBlockType.Bomb => FruitSprites.Of(type)?.Bomb ?? "Frame",
        SBlockType.ColorBomb => "ColorBomb",
        SBlockType.Fish => "Bag_Coin2",
        _ => FruitSprites.Of(type)?.Plain ?? "",
    };

    public static string GetCrayonSpriteName(BlockType type) => FruitSprites.Of(type)?.Crayon ?? "";

    /// <summary>
    /// Works from the mission type alone, so Block gives "RedF" whichever colour is to be
    /// collected; GetBlockNameByType gives the icon for a particular kind.
    /// </summary>
    public static string GetMissionIconByMissionType(MissionType type) => type switch
    {
        MissionType.Score => "StarYellow",
        MissionType.bSlate or MissionType.BubbleShooter => "BSlateLv1",
        MissionType.Block => "RedF",
        MissionType.Compass => "Compass",
        MissionType.Artifact => "Artifact_A",
        MissionType.Artifact_B => "Artifact_B",
        MissionType.JewelTile => "JewelTile_Mission",
        MissionType.Multi01 => "Multi01",
        MissionType.Web => "Multi02",
        MissionType.DisBlock => "DisBlock",
        MissionType.fSlate => "FSlateLv1",
        MissionType.Marble => "Marble_Icon",
        MissionType.Letter => "Letter_Open",
        MissionType.Bag => "Bag_Coin",
        MissionType.Torch => "Torch_Lamp",
        MissionType.Cave => "Cave_Airplane",
        MissionType.GoldBar => "GoldBar_Icon",
        MissionType.Ice => "IceLv1",
        MissionType.Painting => "Painting_Icon",
        MissionType.Crayon => "Crayon_Icon",
        MissionType.IronBox => "Box_Iron_A",
        MissionType.Prison => "Prison_Mission",
        MissionType.ComboLight => "combolight_mission",
        _ => "",
    };

    /// <summary>
    /// The ready picture is crossed with the line: a Red HLine gives "RedVertical_Ready". The final
    /// ?? covers the whole switch, so a type without a fruit gives an empty name in each arm.
    /// </summary>
    public static string GetLinePangReadySpriteName(BlockType type, SBlockType stype) => stype switch
    {
        SBlockType.HLine => FruitSprites.Of(type)?.VerticalReady,
        SBlockType.VLine => FruitSprites.Of(type)?.HorizontalReady,
        _ => FruitSprites.Of(type)?.Plain,
    } ?? "";

    /// <summary>The same picture for both directions: the piece that shows it is turned.</summary>
    public static string GetLinebombReadySpriteName(BlockType type, SBlockType stype) => FruitSprites.Of(type)?.VerticalReady ?? "";

    public static string GetLinebombProjectileSpriteName(BlockType type) => FruitSprites.Of(type)?.Projectile ?? "";

    /// <summary>A bomb in the moment before its blast.</summary>
    public static string GetBombProjectileSpriteName(BlockType type) => (FruitSprites.Of(type) ?? FruitSprites.All[0]).BurningBomb;

    /// <summary>The icon of a goal that counts blocks of this kind.</summary>
    public static string GetBlockNameByType(BlockType type) => type switch
    {
        >= BlockType.DisColor_Red and <= BlockType.DisColor_Purple => FruitSprites.All[type - BlockType.DisColor_Red].Pot,
        BlockType.AllBomb => "AnyBomb",
        BlockType.AllVLine => "AnyVertical",
        BlockType.AllHLine => "AnyHorizontal",
        BlockType.ColorBomb => "ColorBomb",
        _ => FruitSprites.Of(type)?.Plain ?? "",
    };

    /// <summary>
    /// Counts on EffectType listing its pot and block effects in the colour order of
    /// FruitSprites.All: a plain colour at index 3 becomes RedBlock + 3. Kinds with an arm of their
    /// own are matched before the colour lookup, whose -1 for a type that is no plain colour ends
    /// in Max.
    /// </summary>
    public static EffectType GetEffectTypeByBlockType(BlockType type) => type switch
    {
        BlockType.DisBLv01 => EffectType.Pot_White,
        >= BlockType.DisColor_Red and <= BlockType.DisColor_Purple => EffectType.Pot_Red + (type - BlockType.DisColor_Red),
        BlockType.Marble_On or BlockType.Marble_Off => EffectType.Marble,
        BlockType.Letter_Unlock => EffectType.bottle_particle,
        _ => FruitSprites.IndexOf(type) is >= 0 and var colour ? EffectType.RedBlock + colour : EffectType.Max,
    };

    /// <summary>
    /// The compiler picks between this and the overload above by the argument's type, so changing a
    /// variable from BlockType to SBlockType changes the table used. Colour plays no part, and None
    /// gives Max.
    /// </summary>
    public static EffectType GetEffectTypeByBlockType(SBlockType stype) => stype switch
    {
        SBlockType.VLine => EffectType.VLine,
        SBlockType.HLine => EffectType.HLine,
        SBlockType.Bomb => EffectType.Bomb,
        SBlockType.ColorBomb => EffectType.ColorBomb,
        _ => EffectType.Max,
    };

    /// <summary>
    /// Covers other levels than GetTileSpriteNameByType does: BSlateLv3 and FSlateLv4 have a sprite
    /// there but give Max here, while PrisonLv1 has an effect here and no sprite there. The
    /// coloured slates share the effect of the plain FSlate.
    /// </summary>
    public static EffectType GetEffectTypeByTileType(TileType type) => type switch
    {
        TileType.BSlateLv1 => EffectType.BSlateLv1,
        TileType.BSlateLv2 => EffectType.BSlateLv2,
        TileType.FSlateLv1 or TileType.FSlateLv2 => EffectType.FSlate,
        >= TileType.FSlate_Red and <= TileType.FSlate_Purple => EffectType.FSlate,
        >= TileType.FSlate_Red_Lv2 and <= TileType.FSlate_Purple_Lv2 => EffectType.FSlate,
        TileType.PrisonLv1 => EffectType.Prison,
        TileType.PrisonLv2 => EffectType.Prison2,
        >= TileType.BlindLv1 and <= TileType.BlindLv4 => EffectType.Ice,
        TileType.Cave_Open => EffectType.Cave,
        TileType.JewelDust_Lv1 or TileType.JewelDust_Lv2 => EffectType.JewelDust,
        TileType.IronBox_Lv1 => EffectType.Iron_Box_particleA,
        TileType.IronBox_Lv2 => EffectType.Iron_Box_particleB,
        _ => EffectType.Max,
    };

    /// <summary>
    /// The skill and timer forms of the octopus bomb share one icon, as do those of the rainbow.
    /// </summary>
    public static string GetProductIconByShopMDType(eMdType type) => type switch
    {
        eMdType._skill_scissors => "bottom_btn_01",
        eMdType._skill_frida => "bottom_btn_02",
        eMdType._skill_octopusbomb or eMdType._timer_octopusbomb => "bottom_btn_03",
        eMdType._skill_rainbow or eMdType._timer_rainbow => "bottom_btn_04",
        eMdType._timer_horizontal => "premium_icon_h",
        eMdType._timer_vertical => "premium_icon_v",
        eMdType._move_plus => "morechance",
        _ => "",
    };

    /// <summary>
    /// Returns null, not an empty name, for a block that is no item, because
    /// GetBlockSpriteNameByType goes on to its second switch only on null.
    /// </summary>
    private static string? ItemSprite(BlockType type) => type switch
    {
        BlockType.Compass => "Compass",
        BlockType.Artifact => "Artifact_A",
        BlockType.Artifact_B => "Artifact_B",
        BlockType.DisBLv01 => "DisBlock",
        BlockType.DisBLv02 => "DisBlock_Lv2",
        BlockType.DisBLv03 => "DisBlock_Lv3",
        BlockType.DisBLv04 => "DisBlock_Lv4",
        >= BlockType.DisColor_Red and <= BlockType.DisColor_Purple => FruitSprites.All[type - BlockType.DisColor_Red].Pot,
        BlockType.Marble_On => "Marble_On",
        BlockType.Marble_Off => "Marble_Off",
        BlockType.Letter_Lock => "Letter_Lock",
        BlockType.Letter_Unlock => "Letter_Unlock",
        _ => null,
    };
}
