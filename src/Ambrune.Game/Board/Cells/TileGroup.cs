namespace Ambrune.Game.Board;

/// <summary>A gold bar, crayon box or combo light: one tile on 2 × 2 cells, which a hit on any of them wears down.</summary>
public sealed class TileGroup(CellData parent, CellData[] cells, BlockType[] pieces)
{
    private readonly bool[] broken = new bool[pieces.Length];

    public CellData Parent => parent;

    public TileType Kind { get; } = parent.mFType;

    public IReadOnlyList<CellData> Cells => cells;

    /// <summary>Pieces broken, or lights lit.</summary>
    public int miBigCellHitCnt { get; internal set; }

    public int PiecesLeft => pieces.Length - miBigCellHitCnt;

    // A combo light takes one hit of each of these sorts in a turn.
    internal bool bComboLightHitCheck { get; set; }

    internal bool bVLineHitCheck { get; set; }

    internal bool bHLineHitCheck { get; set; }

    /// <summary>The colour that a crayon answers to; None for a slice of gold.</summary>
    public BlockType ColorOf(int piece) => pieces[piece];

    /// <summary>The first whole piece, of that colour if one is given; -1 when there is none.</summary>
    public int FindPiece(BlockType? color = null) =>
        Enumerable.Range(0, pieces.Length).FirstOrDefault(i => !broken[i] && (color is null || pieces[i] == color), -1);

    internal void Break(int piece)
    {
        broken[piece] = true;
        miBigCellHitCnt++;
    }
}
