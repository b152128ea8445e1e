namespace Ambrune.Engine;

/// <summary>
/// The one pointer and the back key. Events wait for the next frame and go through the same hit test whether a player, a test
/// or the bot sent them. Positions are in interface units from the middle of the screen, y up.
/// </summary>
public sealed class Input
{
    /// <summary>
    /// The longest time from one click to the next that makes them a double click, in seconds. SDL does not tell the system's
    /// own on every platform, so this is the common default.
    /// </summary>
    public const float DoubleClickSeconds = 0.5f;

    private const float DragThreshold = 8;

    private readonly World world;
    private readonly Queue<(Event Kind, Vector2 Position, float Notches)> events = new();
    private readonly SceneWalk<TouchArea> walk = new(posed: false);
    private TouchArea? pressed;
    private ScrollView? scrolled;
    private Vector2 lastPosition;
    private bool dragging;

    internal Input(World world) => this.world = world;

    private enum Event { Down, Move, Up, Cancel, Wheel, Back }

    /// <summary>The back key went down in this frame.</summary>
    public bool BackKeyDown { get; private set; }

    /// <summary>Where the pointer was last seen.</summary>
    public Vector2 Pointer { get; private set; }

    public void PointerDown(Vector2 position) => events.Enqueue((Event.Down, position, 0));

    public void PointerMove(Vector2 position) => events.Enqueue((Event.Move, position, 0));

    public void PointerUp(Vector2 position) => events.Enqueue((Event.Up, position, 0));

    /// <summary>Positive notches roll away from the player, towards the top of a list.</summary>
    public void Wheel(Vector2 position, float notches) => events.Enqueue((Event.Wheel, position, notches));

    public void PressBackKey() => events.Enqueue((Event.Back, Pointer, 0));

    /// <summary>Takes the back key of this frame, so that nothing else acts on it.</summary>
    public void ConsumeBackKey() => BackKeyDown = false;

    /// <summary>The topmost touch area at a position.</summary>
    public TouchArea? HitTest(Vector2 position)
    {
        Placed<TouchArea>? top = null;
        foreach (ref readonly var placed in walk.Collect(world))
        {
            if ((top is null || placed.Order > top.Value.Order)
                && placed.Clip.Contains(position)
                && Matrix3x2.Invert(placed.ToScreen, out var toLocal)
                && placed.Item.Contains(Vector2.Transform(position, toLocal)))
                top = placed;
        }

        return top?.Item;
    }

    internal void Cancel() => events.Enqueue((Event.Cancel, Pointer, 0));

    internal void Dispatch()
    {
        BackKeyDown = false;
        while (events.TryDequeue(out var next))
        {
            Pointer = next.Position;
            switch (next.Kind)
            {
                case Event.Down:
                    Press();
                    break;
                case Event.Move:
                    Move();
                    break;
                case Event.Up:
                    Move();
                    Release(mayClick: true);
                    break;
                case Event.Cancel:
                    Release(mayClick: false);
                    break;
                case Event.Wheel:
                    HitTest(Pointer)?.Object.FindInParents<ScrollView>()?.Wheel(next.Notches);
                    break;
                case Event.Back:
                    BackKeyDown = true;
                    break;
            }

            // One gesture a frame: the game sees the outcome of each before the next begins.
            if (next.Kind is Event.Up or Event.Back)
                return;
        }
    }

    private void Press()
    {
        Release(mayClick: false);
        lastPosition = Pointer;
        pressed = HitTest(Pointer);
        scrolled = pressed?.Object.FindInParents<ScrollView>();
        scrolled?.IsHeld = true;
        pressed?.Press(true);
    }

    private void Move()
    {
        var delta = Pointer - lastPosition;
        if (pressed is not { } area || delta == Vector2.Zero || (!dragging && delta.Length() < DragThreshold))
            return;
        lastPosition = Pointer;
        if (!dragging && area.IsRunning)
            area.OnDragStart?.Invoke(area.Object);
        dragging = true;
        if (area.IsRunning)
            area.OnDrag?.Invoke(area.Object, delta);
        scrolled?.Drag(delta);
    }

    private void Release(bool mayClick)
    {
        if (pressed is not { } area)
            return;
        var dragged = dragging;
        // Past the drag threshold a gesture is a drag, wherever it ends: a short swipe on a button presses nothing.
        var clicked = mayClick && !dragged && area.OnClick is not null && HitTest(Pointer) == area;
        scrolled?.IsHeld = false;
        (pressed, scrolled, dragging) = (null, null, false);

        if (dragged && !area.Object.IsDestroyed)
            area.OnDragEnd?.Invoke(area.Object);
        area.Press(false);
        if (clicked && area.IsRunning)
            area.OnClick?.Invoke(area.Object);
    }
}
