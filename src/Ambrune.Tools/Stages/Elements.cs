/*
 * Holds the table from which StagePlan casts the elements of a generated stage, and the reverse
 * lookup that tells which elements a finished stage has. Casting takes entries whose first stage
 * is already past, draws among them by weight, keeps out those that share a group flag, and then
 * runs each entry's Dress on the draft. In works from the stage data instead: it tests the cells
 * with IsOn and matches the goals, so an entry needs a working test, a goal, or both to be found
 * again.
 */
using static Ambrune.Game.Frame.TileType;
using static Ambrune.Tools.Stages.ElementGroups;

namespace Ambrune.Tools.Stages;

/// <summary>Every element, in the order in which the player meets them.</summary>
internal static class Elements
{
    /// <summary>
    /// The order matters where entries share a goal, since In credits the goal to the first of
    /// them. Flags that overlap keep two entries apart: artifacts have 1 + 2 + 4 = 7 and torches 4,
    /// so they are not cast together, while ice has none and goes with anything. The range tests
    /// rely on the levels standing in sequence in the enum. The falls test Next &gt;= 0 first,
    /// because a Next of -1 would make cell 0 look like a sideways fall. TileType.Goal is written
    /// out because plain Goal means the record of this namespace.
    /// </summary>
    public static IReadOnlyList<Element> All { get; } =
    [
        new("back slates", 1, MissionType.bSlate, d => d.Floor(BSlateLv1, BSlateLv2), c => c.Back is >= BSlateLv1 and <= BSlateLv3)
            { Groups = Floor, Weight = 5 },
        new("fruit orders", 2, MissionType.Block, d => d.FruitOrder(), _ => false) { Groups = Counted, Weight = 3 },
        new("pots", 5, MissionType.DisBlock, d => d.Pots(), c => c.Block.IsPot()) { Groups = Pots, Weight = 3 },
        new("artifacts", 8, MissionType.Artifact, d => d.Artifacts(), c => c.Block.IsArtifact() || c.Back == TileType.Goal)
            { Groups = Floor | Counted | Fall },
        new("score", 9, MissionType.Score, d => d.Score(), _ => false) { Groups = Counted, Weight = 1 },
        new("front slates", 18, MissionType.fSlate, d => d.Wall(FSlateLv1, FSlateLv2), c => c.Front is >= FSlateLv1 and <= FSlateLv4)
            { Groups = Slates, Weight = 3 },
        new("torches", 21, MissionType.Torch, d => d.Spots(Torch_Off, Torch_Off), c => c.Front is Torch_Off or Torch_On) { Groups = Fall },
        new("ice", 31, MissionType.Ice, d => d.Wall(BlindLv1, BlindLv2), c => c.Front is >= BlindLv1 and <= BlindLv4) { Weight = 3 },
        new("jewel tiles", 41, MissionType.JewelTile, d => d.JewelSeeds(), c => c.Back == JewelTile) { Groups = Floor | Fall },
        new("gold bars", 51, MissionType.GoldBar, d => d.Squares(GoldBar_UL), c => c.Front == GoldBar_UL) { Groups = Gold },
        new("sideways falls", 58, MissionType.None, d => d.FallSideways(), c => c.Next >= 0 && Math.Abs(c.Next - c.Index) == 1)
            { Groups = Fall },
        new("paintings", 66, MissionType.Painting, d => d.Paintings(), c => c.Back.IsJewelDust()) { Groups = Floor, Weight = 3 },
        new("spreading tiles", 76, MissionType.Multi01, d => d.Wall(Multi01, Multi01), c => c.Front == Multi01) { Groups = Spreading },
        new("bags", 86, MissionType.Bag, d => d.Dispensers(Bag, MissionType.Bag, 24), c => c.Front == Bag) { Groups = Counted | Fall },
        new("conveyors", 101, MissionType.None, d => d.Belt(), c => c.Back.IsConveyerCell()) { Groups = Fall, Weight = 3 },
        new("compasses", 111, MissionType.Compass, d => d.Compasses(), c => c.Block == BlockType.Compass),
        new("warps", 131, MissionType.None, d => d.Warps(), c => c.Back is >= Warp_Up and <= Warp_Right) { Groups = Floor | Fall },
        new("caves", 146, MissionType.Cave, d => d.Spots(Cave_Open, Cave_Close), c => c.Front is Cave_Open or Cave_Close),
        new("iron boxes", 166, MissionType.IronBox, d => d.Spots(IronBox_Lv1, IronBox_Lv2), c => c.Front is IronBox_Lv1 or IronBox_Lv2),
        new("letters", 191, MissionType.Letter, d => d.Scatter(BlockType.Letter_Lock), c => c.Block.IsLetter()),
        new("webs", 216, MissionType.Web, d => d.Wall(Web, Web), c => c.Front == Web) { Groups = Spreading },
        new("upward falls", 236, MissionType.None, d => d.FallUp(), c => c.Next >= 0 && c.Next == c.Index - BoardGrid.Size) { Groups = Fall },
        new("colour-locked blocks", 251, MissionType.DisBlock, d => d.LockedBlocks(), c => c.Block.isColorDisBlock()) { Groups = Pots },
        new("crayons", 276, MissionType.Crayon, d => d.Crayons(), c => c.Front.IsCrayon()),
        new("map extensions", 301, MissionType.bSlate, d => d.Extension(), c => c.Front.IsMapExtend()) { Groups = Floor | Fall },
        new("bubble shooters", 326, MissionType.BubbleShooter, d => d.Dispensers(BubbleShooter, MissionType.BubbleShooter, 18),
            c => c.Front == BubbleShooter) { Groups = Floor | Counted | Fall },
        new("prisons", 351, MissionType.Prison, d => d.Spots(PrisonLv1, PrisonLv2), c => c.Front is PrisonLv1 or PrisonLv2),
        new("large gold bars", 376, MissionType.GoldBar, d => d.Squares(GoldBar_UL_9), c => c.Front == GoldBar_UL_9) { Groups = Gold },
        new("colour slates", 401, MissionType.fSlate, d => d.ColorSlates(), c => c.Front.SlateColor() != BlockType.None) { Groups = Slates },
        new("combo lights", 426, MissionType.ComboLight, d => d.Squares(ComboLightParent), c => c.Front.IsComboLight()),
        new("marbles", 451, MissionType.Marble, d => d.Scatter(BlockType.Marble_Off), c => c.Block.IsMarble()),
    ];

    /// <summary>The elements that a finished stage shows on its board or asks for in its goals.</summary>
    public static IEnumerable<Element> In(MapData stage)
    {
        var cells = StageLayout.Read(stage);
        // Keeps one element for each goal before looking at the stage, so a bSlate goal yields
        // back slates and not map extensions. This is how fruit orders and score are found, as
        // their cell tests are always false.
        var byGoal = All.DistinctBy(element => element.Goal)
            .Where(element => element.Goal != MissionType.None && stage.m_ListMissionType.Contains(element.Goal));
        // Union drops an element found both ways. Those seen on the board come first, in table
        // order, and those known by goal alone follow, so fruit orders come after pots here. The
        // query runs when it is enumerated.
        return All.Where(element => cells.Any(element.IsOn)).Union(byGoal);
    }
}
