using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Board;

/// <summary>The signs at a cell's edges, and the painting that may lie under it.</summary>
internal static class CellMarks
{
    private const float Half = CellView.Size / 2;

    public static SceneObject Goal() => Image("GoalTile", "Goalspot").At(0, -Half - 5).AtDepth(CellDepth.Sign)
        .Moving(static time => new Pose(Y: 2.5f * Curves.Wave(time, 1.1f)));

    public static SceneObject Extension(Direction side) => OnSide("Extend", side, CellDepth.Sign,
        Image("Arrow", "extend_arrow").At(0, Half + 26).Moving(static time => new Pose(Y: 4 * Curves.Wave(time, 1))));

    /// <summary>The gate of a warp or the arrow of a belt; null for other tiles.</summary>
    public static SceneObject? OfBackTile(TileType back) => back switch
    {
        TileType.Warp_Up => Warp(Direction.Up),
        TileType.Warp_Down => Warp(Direction.Down),
        TileType.Warp_Left => Warp(Direction.Left),
        TileType.Warp_Right => Warp(Direction.Right),
        _ when back.IsConveyerCell() => BeltArrow(back.BeltExit()),
        _ => null,
    };

    /// <summary>Unturned, a straight belt runs up and down and a bend joins the bottom edge to the right one.</summary>
    public static float BeltRotation(TileType back) => back switch
    {
        TileType.Conveyor_Left or TileType.Conveyor_Right or TileType.Conveyor_LeftUp or TileType.Conveyor_DownRight => 90,
        TileType.Conveyor_RightUp or TileType.Conveyor_DownLeft => 180,
        TileType.Conveyor_RightDown or TileType.Conveyor_UpLeft => 270,
        _ => 0,
    };

    /// <summary>Reaches right and down from the cell.</summary>
    public static SceneObject Painting(TileType frame)
    {
        var (columns, rows) = GroupShapes.PaintingSize(frame);
        return Image("Painting", frame.ToString()).At((columns - 1) * Half, (1 - rows) * Half).AtDepth(CellDepth.Painting);
    }

    private static SceneObject Warp(Direction side) => OnSide("Warp", side, CellDepth.Marker,
        Image("Gate", "warp_gate").At(0, Half - 8).Moving(static time => new Pose(Alpha: 0.85f + (0.15f * Curves.Wave(time, 1.2f)))));

    private static SceneObject BeltArrow(Direction exit) => OnSide("Belt", exit, CellDepth.Marker,
        Image("Arrow", "rail_arrow").At(0, Half).Moving(static time => new Pose(Y: 2 * Curves.Wave(time, 0.9f))));

    /// <summary>Turns a sign that is laid out for the top edge.</summary>
    private static SceneObject OnSide(string name, Direction side, int depth, SceneObject sign) => Group(name, sign).AtDepth(depth)
        .Rotated(side switch { Direction.Left => 90, Direction.Down => 180, Direction.Right => 270, _ => 0 });
}
