namespace Ambrune.Game.Board;

/// <summary>Exchanges two neighbouring blocks and remembers what the turn needs to know about it.</summary>
public sealed class Swapper(GameManager game)
{
    /// <summary>Swapped blocks that have not arrived yet.</summary>
    public int miDragMove { get; set; }

    /// <summary>The cell that the dragged block left.</summary>
    public int miGoBackIdx { get; private set; }

    public Direction mGoBackDir { get; private set; }

    public SPangType mSPang { get; set; }

    /// <summary>Where the dragged block went; -1 once the swap has been matched.</summary>
    public int miMovedIdx1 { get; set; } = -1;

    /// <summary>Where its partner went; -1 once the swap has been matched.</summary>
    public int miMovedIdx2 { get; set; } = -1;

    public static SPangType CombinationOf(BlockData a, BlockData b) =>
        (a.mSType < b.mSType ? (a.mSType, b.mSType) : (b.mSType, a.mSType)) switch
        {
            (SBlockType.None, SBlockType.ColorBomb) when a.mType <= BlockType.Bomb01 && b.mType <= BlockType.Bomb01 =>
                SPangType.ColorBomb,
            (SBlockType.VLine or SBlockType.HLine, SBlockType.VLine or SBlockType.HLine) => SPangType.LineX2,
            (SBlockType.VLine or SBlockType.HLine, SBlockType.Bomb) => SPangType.LineBomb,
            (SBlockType.VLine or SBlockType.HLine, SBlockType.ColorBomb) => SPangType.LineColorBomb,
            (SBlockType.Bomb, SBlockType.Bomb) => SPangType.BombX2,
            (SBlockType.Bomb, SBlockType.ColorBomb) => SPangType.BombColorBomb,
            (SBlockType.ColorBomb, SBlockType.ColorBomb) => SPangType.ColorBombX2,
            _ => SPangType.None,
        };

    public bool IsPossibleSwap(int index, Direction dir, out int nextIndex)
    {
        var cell = game.Board.GetCellData(index);
        var next = cell is null ? null : game.Board.Neighbour(cell, dir);
        nextIndex = next?.miIdx ?? 0;
        return cell is not null && next is not null && cell.IsPossibleSwapCell() && next.IsPossibleSwapCell();
    }

    /// <summary>Starts the swap; false when it is refused.</summary>
    public bool BlockData_Swap(BlockData block, Direction dir)
    {
        var from = block.miCellIdx;
        if (from < 0)
            return false;

        (miGoBackIdx, mGoBackDir) = (from, dir);
        if (dir == Direction.None || !IsPossibleSwap(from, dir, out var to))
            return false;

        game.Sound.PlayerEffectOneShot(eSoundType.Move_Block);
        if (!block.IsResting || game.Board.GetBlockData(to) is not { IsResting: true } partner)
            return false;

        (miMovedIdx1, miMovedIdx2) = (to, from);
        mSPang = CombinationOf(block, partner);
        miDragMove = 2;
        block.Move(to, isDrag: true);
        partner.Move(from, isDrag: true);
        return true;
    }

    internal void Arrive()
    {
        if (miDragMove > 0 && --miDragMove == 0)
            game.Board.SetAllBlockState(BlockState.CheckMove);
    }

    internal void Reset() => (miDragMove, mSPang, miMovedIdx1, miMovedIdx2) = (0, SPangType.None, -1, -1);
}
