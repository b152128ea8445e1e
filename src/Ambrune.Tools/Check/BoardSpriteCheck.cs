/*
 * Gathers the sprite names that the board can ask for and reports those missing from the shipped
 * art. Named runs the naming functions over whole enums, OnCells drives a real cell through its
 * states, and InEffects reads the layers of the effect templates. Run joins the three and removes
 * duplicates, so a name found in several places gives one fault.
 */
using static Ambrune.Game.Board.SpriteNames;

namespace Ambrune.Tools;

/// <summary>Every sprite that the board can ask for is drawn.</summary>
public sealed class BoardSpriteCheck : IContentCheck
{
    /// <summary>
    /// An empty name is no fault: OnCells notes one for every part of the cell that has no sprite.
    /// </summary>
    public IEnumerable<Fault> Run() => Named().Concat(OnCells()).Concat(InEffects()).Distinct()
        .Where(sprite => sprite.Length > 0 && !Shipped.Art.Contains(sprite))
        .Select(sprite => Fault.AtLiteral($"the board asks for the sprite \"{sprite}\", which is not drawn", sprite));

    private static IEnumerable<string> Named() =>
    [
        .. Enum.GetValues<TileType>().Select(GetTileSpriteNameByType),
        .. Enum.GetValues<MissionType>().Select(GetMissionIconByMissionType),
        .. Enum.GetValues<eMdType>().Select(GetProductIconByShopMDType),
        .. Enum.GetValues<BlockType>().Select(type => GetBlockSpriteNameByType(type, SBlockType.None)),
        .. Enum.GetValues<BlockType>().Select(GetBlockNameByType),
        .. BlockRules.Colors.ToArray().SelectMany(OfColour),
        .. Enumerable.Range(0, FrameSets.Count).SelectMany(FrameSets.Get),
    ];

    private static IEnumerable<string> OfColour(BlockType colour) => Enum.GetValues<SBlockType>().SelectMany(special => new[]
    {
        GetBlockSpriteNameByType(colour, special), GetLinePangReadySpriteName(colour, special),
        GetLinebombReadySpriteName(colour, special), GetLinebombProjectileSpriteName(colour),
        GetBombProjectileSpriteName(colour), GetCrayonSpriteName(colour),
    });

    /// <summary>A cell makes its pictures as it needs them, so one is put through everything that it can show.</summary>
    private static List<string> OnCells()
    {
        var cell = new GameDriver().World.Instantiate(BoardTemplates.Cell);
        var view = cell.Get<CellView>();
        var sprites = new List<string>();
        // The marker is not noted by itself; the first Note below reads what it shows along with
        // the redrawn tile.
        view.ShowGoalMarker();
        foreach (var tile in Enum.GetValues<TileType>())
        {
            Note(() => view.Redraw(tile, tile));
            if (tile.isPaintingTile())
                Note(() => view.ShowPainting(tile));
        }

        Note(view.OpenBag);
        Note(view.FireShooter);
        Note(view.SetGoalSpotSpriteOn);
        return sprites;

        // The names are read straight after each change, because a later change may replace them.
        // The cell is appended so that its own sprite is read with those of its parts.
        void Note(Action change)
        {
            change();
            sprites.AddRange(cell.Descendants().Append(cell).Select(part => part.TryGet<Sprite>()?.Name ?? ""));
        }
    }

    /// <summary>
    /// Max is skipped as a kind without a template, and a template without a Burst adds nothing.
    /// </summary>
    private static IEnumerable<string> InEffects() => Enum.GetValues<EffectType>().Where(kind => kind != EffectType.Max)
        .SelectMany(kind => GameSetup.Catalog.Templates[EffectTemplates.PathOf(kind)]().TryGet<Burst>()?.Layers ?? [])
        .SelectMany(layer => layer.Sprites);
}
