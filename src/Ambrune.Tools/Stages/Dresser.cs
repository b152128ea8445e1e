namespace Ambrune.Tools.Stages;

/// <summary>
/// Lays elements on a draft, in hand-drawn patterns or in mirrored pairs, so that the board keeps its symmetry. Every
/// operation answers false when it finds no fitting place.
/// </summary>
/// <param name="draft">The stage being made.</param>
/// <param name="designs">The patterns to choose from.</param>
/// <param name="dice">The stage's own chance.</param>
/// <param name="tough">Whether the places that a pattern marks with a 2 get the tougher obstacle.</param>
internal sealed class Dresser(Draft draft, Designs designs, Dice dice, bool tough)
{
    private const int Last = BoardGrid.Size - 1;
    private const int Middle = Last / 2;

    /// <summary>The share of a pattern that must find room, or it would not be recognised.</summary>
    private const double LeastFit = 0.8;

    public bool Floor(TileType plain, TileType strong) =>
        Pattern(designs.Areas, cell => draft.Backs[cell] == TileType.Normal && !draft.Fronts[cell].IsPermanent(),
            (cell, two) => draft.Lay(cell, two && tough ? strong : plain));

    /// <summary>Walls keep clear of the rows where blocks enter, so that the board never starves.</summary>
    public bool Wall(TileType plain, TileType strong) =>
        Pattern(designs.Areas.Concat(designs.Spots), cell => CanCover(cell) && IsDownstream(cell),
            (cell, two) => draft.Lay(cell, two && tough ? strong : plain));

    public bool Spots(TileType plain, TileType strong) =>
        Pattern(designs.Spots, cell => CanCover(cell) && !(plain.IsPermanent() && draft.Backs[cell] != TileType.Normal),
            (cell, two) => draft.Lay(cell, two && tough ? strong : plain));

    public bool Scatter(BlockType block) => Pattern(designs.Spots, draft.IsFree, (cell, _) => draft.Blocks[cell] = block);

    public bool Pots() => Pattern(designs.Areas.Concat(designs.Spots), draft.IsFree,
        (cell, two) => draft.Blocks[cell] = BlockType.DisBLv01 + (two ? 1 : 0) + (tough ? 1 : 0));

    public bool LockedBlocks() => Pattern(designs.Spots, draft.IsFree, (cell, _) => draft.Blocks[cell] = BlockType.DisColor_Red + ColorAt(cell));

    public bool ColorSlates() => Pattern(designs.Spots, CanCover,
        (cell, two) => draft.Lay(cell, (two && tough ? TileType.FSlate_Red_Lv2 : TileType.FSlate_Red) + ColorAt(cell)));

    public bool Compasses() => Pattern(designs.Spots, CanCover, (cell, two) =>
    {
        draft.Blocks[cell] = BlockType.Compass;
        draft.Lay(cell, two || tough ? TileType.BlindLv2 : TileType.BlindLv1);
    });

    public bool JewelSeeds() => Floor(TileType.JewelTile, TileType.JewelTile);

    /// <summary>A mirrored pair or two of a tile that stays and counts every hit.</summary>
    public bool Dispensers(TileType tile, MissionType goal, int count)
    {
        draft.Goals.Add(new Goal(goal, count));
        return Mirrored(1, 1, dice.Range(1, 3), cell => CanCover(cell) && draft.Backs[cell] == TileType.Normal, (cell, _) => draft.Lay(cell, tile));
    }

    public bool Squares(TileType parent) => Squares(_ => parent);

    public bool Crayons()
    {
        // The boxes know no orange, and the mixed one needs the five other colours.
        BlockType[] crayons = [.. BlockRules.Colors.ToArray().Where(color => color != BlockType.OrangeBlock)];
        if (draft.Palette[^1] == BlockType.OrangeBlock && dice.Next(2) == 0)
        {
            draft.FewestColors = crayons.Length;
            return Squares(TileType.Crayon_UL_5);
        }

        var colors = draft.Palette.Where(crayons.Contains).ToList();
        return Squares(pair => TileType.Crayon_UL_R + Array.IndexOf(crayons, colors[pair]));
    }

    public bool Paintings()
    {
        (TileType Frame, int Width, int Height)[] frames =
            [(TileType.Painting_3x3, 3, 3), (TileType.Painting_2x2, 2, 2), (TileType.Painting_1x2, 1, 2), (TileType.Painting_2x1, 2, 1)];
        var hung = frames.Skip(dice.Next(2)).Where(_ => dice.Next(4) > 0).Count(size =>
            Mirrored(size.Width, size.Height, 1, cell => draft.IsFree(cell) && draft.Backs[cell] == TileType.Normal, (cell, _) =>
            {
                draft.Lay(cell, size.Frame);
                if (tough && size.Width == size.Height)
                    Array.ForEach(GroupShapes.PaintingCells(cell, size.Frame), under => draft.Lay(under, TileType.JewelDust_Lv2));
            }));
        return hung >= 2;
    }

    public bool Artifacts()
    {
        var both = tough && draft.Goals.Count == 0;
        draft.Goals.Add(new Goal(MissionType.Artifact, both ? 1 : 2));
        if (both)
            draft.Goals.Add(new Goal(MissionType.Artifact_B, 1));

        // A column cut short by a gap would hand its artifact in halfway down the board.
        draft.HasWarps = Draft.Cells.Any(OpensOntoGap);
        if (draft.HasWarps && draft.Number < Elements.All.Single(element => element.Name == "warps").FirstStage)
            return false;

        var column = dice.Range(1, Middle);
        return PlaceOnTop(column, BlockType.Artifact) && PlaceOnTop(Last - column, both ? BlockType.Artifact_B : BlockType.Artifact);
    }

    public bool FruitOrder()
    {
        var kinds = Math.Min(dice.Range(1, 4), 3 - draft.Goals.Count);
        var specials = draft.Number > 20 && dice.Next(3) == 0;
        BlockType[] wanted = specials ? [.. dice.Shuffled([BlockType.AllBomb, BlockType.AllVLine, BlockType.AllHLine])] : [.. draft.Palette];
        if (specials && tough && dice.Next(3) == 0)
            wanted[0] = BlockType.ColorBomb;
        draft.Goals.AddRange(wanted.Take(kinds).Select(block =>
            new Goal(MissionType.Block, block == BlockType.ColorBomb ? 1 : specials ? 3 : 40, block)));
        return kinds > 0;
    }

    public bool Score()
    {
        draft.Goals.Add(new Goal(MissionType.Score, 2500));
        return draft.Goals.Count == 1;
    }

    public bool FallSideways() => FallTo(dice.Next(2) == 0 ? Direction.Left : Direction.Right);

    public bool FallUp() => FallTo(Direction.Up);

    public bool Warps() => draft.HasWarps = Draft.Cells.Any(OpensOntoGap);

    public bool Belt()
    {
        var rings =
            from x in Enumerable.Range(0, Middle)
            from y in Enumerable.Range(1, Last - 2)
            from height in Enumerable.Range(3, Last - y - 1)
            where Draft.Belt(x, y, BoardGrid.Size - 2 * x, height).All(part => draft.IsFree(part.Cell) && draft.Backs[part.Cell] == TileType.Normal)
            select (X: x, Y: y, Height: height);
        return dice.Shuffled(rings).Take(1).Count(ring =>
        {
            draft.LayBelt(ring.X, ring.Y, BoardGrid.Size - 2 * ring.X, ring.Height);
            return true;
        }) > 0;
    }

    /// <summary>Hides the lowest rows or the outer columns, with slates to be found at their far end.</summary>
    public bool Extension()
    {
        var below = dice.Next(3) > 0;
        var depth = below ? dice.Range(2, 4) : dice.Range(1, 3);
        var hidden = 0;
        foreach (var cell in Draft.Cells.Where(draft.IsFloor))
        {
            var (y, x) = Math.DivRem(cell, BoardGrid.Size);
            var (side, fromEdge) = below ? (Direction.Down, Last - y) : x < Middle ? (Direction.Left, x) : (Direction.Right, Last - x);
            if (fromEdge >= depth)
                continue;
            draft.Lay(cell, TileRules.ExtensionOn(side));
            hidden++;
            if (fromEdge < 2 && (below || y >= Middle))
                draft.Lay(cell, TileType.BSlateLv1);
        }

        return hidden >= 6;
    }

    private bool FallTo(Direction direction)
    {
        draft.Fall = direction;
        return true;
    }

    private bool Squares(Func<int, TileType> parentOfPair) =>
        Mirrored(2, 2, tough ? 2 : 1, CanCover, (cell, pair) => draft.Lay(cell, parentOfPair(pair)));

    private bool Pattern(IEnumerable<Picture> patterns, Func<int, bool> hasRoom, Action<int, bool> lay)
    {
        if (dice.Shuffled(patterns).FirstOrDefault(p => p.Marks.Count(hasRoom) >= p.Marks.Count() * LeastFit) is not { } pattern)
            return false;
        pattern.Marks.Where(hasRoom).ToList().ForEach(cell => lay(cell, pattern.Cells[cell] == '2'));
        return true;
    }

    /// <summary>Lays boxes left and right of the middle column, or one across it; true when at least one pair found room.</summary>
    private bool Mirrored(int width, int height, int pairs, Func<int, bool> hasRoom, Action<int, int> lay)
    {
        var places =
            from y in Enumerable.Range(2, Last - height)
            from x in Enumerable.Range(0, Middle + 1)
            let across = BoardGrid.Size - width - x
            where across == x || across >= x + width
            select new[] { BoardGrid.GetIdx(x, y), BoardGrid.GetIdx(across, y) }.Distinct().ToList();

        IEnumerable<int> Box(int corner) => Enumerable.Range(0, width * height).Select(n => BoardGrid.Step(corner, (n % width, n / width)));

        var laid = 0;
        foreach (var corners in dice.Shuffled(places).Where(corners => corners.SelectMany(Box).All(hasRoom)).Take(pairs))
        {
            corners.ForEach(corner => lay(corner, laid));
            laid++;
        }

        return laid > 0;
    }

    private bool PlaceOnTop(int column, BlockType block)
    {
        var cells = Enumerable.Range(0, BoardGrid.Size).Select(y => BoardGrid.GetIdx(column, y)).Where(draft.IsFloor).ToList();
        if (cells.Count < 5 || !draft.IsFree(cells[1]))
            return false;
        draft.Blocks[cells[1]] = block;
        return true;
    }

    private bool CanCover(int cell) =>
        draft.IsFree(cell) && !draft.Backs[cell].IsConveyerCell() && !draft.Backs[cell].IsJewelDust();

    private bool IsDownstream(int cell)
    {
        var (x, y) = draft.Fall.Offset();
        return BoardGrid.Step(cell, (-2 * x, -2 * y)) != BoardGrid.NoCell;
    }

    /// <summary>A floor cell with a gap below it, and more floor below the gap.</summary>
    private bool OpensOntoGap(int cell) => draft.IsFloor(cell)
        && !draft.IsFloor(BoardGrid.Step(cell, (0, 1)))
        && Enumerable.Range(2, Last).Any(rows => draft.IsFloor(BoardGrid.Step(cell, (0, rows))));

    /// <summary>One of the colours that are always in play, the same on both sides of the board, as its place among the six.</summary>
    private int ColorAt(int cell) =>
        BlockRules.Colors.IndexOf(draft.Palette[(Math.Abs(cell % BoardGrid.Size - Middle) + cell / BoardGrid.Size) % 3]);
}
