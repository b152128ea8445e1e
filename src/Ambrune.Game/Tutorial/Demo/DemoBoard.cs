using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Tutorial;

/// <summary>
/// The 5 × 5 board on which lessons play; its cells are numbered row by row from the top left. All that a run shows or has
/// planned hangs from one object, so that destroying it leaves nothing for the next run.
/// </summary>
public sealed class DemoBoard(GameManager game, SceneObject frame)
{
    public const int Size = 5;

    internal const float Side = Size * BoardGrid.CellSize;

    /// <summary>Panels above the cells and blocks.</summary>
    internal const int ShotLayer = 2, TopLayer = 3;

    /// <summary>How far past the cells a shot shows: to the rim of the hollow in which the board lies.</summary>
    private const float Margin = 30;

    private SceneObject? run;
    private DemoCell[] cells = [];

    /// <summary>How many of the spares that wait above each column this run has brought in.</summary>
    private int[] sparesTaken = new int[Size];

    public IReadOnlyList<DemoCell> Cells => cells;

    internal EffectManager Effects => game.Effects;

    /// <summary>For what flies over the board and out of sight at its rim.</summary>
    internal SceneObject Shots => run!["Shots"];

    /// <summary>For what rises above everything.</summary>
    internal SceneObject Top => run!["Top"];

    internal DemoCell this[int index] => cells[index];

    internal void Clear() => run?.Destroy();

    /// <summary>Ends the run and shows the lesson's first picture.</summary>
    internal void Lay(Lesson lesson)
    {
        Clear();
        run = frame.Add(Group("Run",
            Group("List_Cell"),
            Group("List_Block").With(new Panel { ClipSize = new Vector2(Side + Margin, Side) }),
            Group("Shots").With(new Panel { Depth = ShotLayer, ClipSize = new Vector2(Side + (2 * Margin)) }),
            Group("Top").OnPanel(TopLayer)));
        var words = lesson.Picture.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        cells = [.. words.Select((word, index) => AddCell(index, word, lesson.Floor))];
        sparesTaken = new int[Size];
        FitOutline();
        if (lesson.Display is { } display)
            Top.Add(display());
    }

    /// <summary>A delayed call that ends with the run.</summary>
    internal void After(float seconds, Action call) => run!.Delay(seconds, call);

    internal SceneObject Make(string template, SceneObject parent, Vector2 position)
    {
        var made = game.World.Instantiate(template, parent);
        made.Position = position;
        return made;
    }

    internal DemoBlock AddBlock(BlockType code, Vector2 position) =>
        new(Make(BoardTemplates.Block, run!["List_Block"], position)) { Code = code };

    /// <summary>
    /// Brings in the next spares of a column, the lowest first. The spares wait in a stack a cell apart above the column, and
    /// those left keep their places, so that a later one falls from higher up.
    /// </summary>
    /// <returns>Where each waits, the lowest first.</returns>
    internal Vector2[] TakeSpares(int column, int count)
    {
        var top = this[column].Position;
        var taken = Enumerable.Range(sparesTaken[column] + 1, count).Select(level => top + new Vector2(0, level * BoardGrid.CellSize));
        sparesTaken[column] += count;
        return [.. taken];
    }

    internal void FitOutline()
    {
        foreach (var (index, cell) in cells.Index())
            cell.View.SettingOutLine((dx, dy) => CellAt((index % Size) + dx, (index / Size) + dy)?.View);
    }

    private DemoCell? CellAt(int x, int y) => (uint)x < Size && (uint)y < Size ? this[x + (y * Size)] : null;

    private DemoCell AddCell(int index, string words, TileType floor)
    {
        var place = new Vector2((index % Size) - (Size / 2), (Size / 2) - (index / Size)) * BoardGrid.CellSize;
        var cell = new DemoCell(Make(BoardTemplates.Cell, run!["List_Cell"], place).Get<CellView>());
        cell.Show(back: floor);
        foreach (var word in words.Split('+'))
        {
            if (Legend.BlockOf(word) is { } code)
                cell.Block = AddBlock(code, place);
            else
                AddTile(cell, Legend.TileOf(word));
        }

        return cell;
    }

    private static void AddTile(DemoCell cell, TileType tile)
    {
        if (tile.isPaintingTile())
            cell.View.ShowPainting(tile);
        else if (tile.IsExistFrontTile())
            cell.Show(front: tile);
        else
            cell.Show(back: tile);
        if (tile == TileType.Goal)
            cell.View.ShowGoalMarker();
    }
}
