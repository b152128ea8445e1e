namespace Ambrune.Game.Tutorial;

/// <summary>A cell of the lesson board, with its tiles and the block that stands in it or is on its way there.</summary>
public sealed class DemoCell(CellView view)
{
    /// <summary>A lesson's door falls shut as quickly as it rises.</summary>
    private const float DoorFallSeconds = 0.3f;

    public TileType Back { get; private set; }

    public TileType Front { get; private set; }

    public DemoBlock? Block { get; internal set; }

    /// <summary>Nothing falls into it, out of it or through it.</summary>
    internal bool IsBlocked => Front != TileType.None;

    /// <summary>For the upper left cell of a pie.</summary>
    internal int SlicesTaken { get; set; }

    internal CellView View => view;

    internal Vector2 Position => view.Object.Position;

    internal Vector2 WorldPosition => view.Object.WorldPosition;

    internal void Show(TileType? back = null, TileType? front = null)
    {
        (Back, Front) = (back ?? Back, front ?? Front);
        view.Redraw(Back, Front);
    }

    internal void SwingDoor()
    {
        Front = Front == TileType.Cave_Open ? TileType.Cave_Close : TileType.Cave_Open;
        view.SwingDoor(Front, DoorFallSeconds);
    }

    /// <summary>The block leaves the board at once.</summary>
    internal void RemoveBlock()
    {
        Block?.Object.Destroy();
        Block = null;
    }
}
