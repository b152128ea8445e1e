namespace Ambrune.Engine;

/// <summary>
/// A clipped window onto longer content, moved by dragging or the mouse wheel, with momentum and a spring at each end. All
/// its children move together; at offset 0 the content's place counts from the middle of the window's top (or left) edge.
/// </summary>
public sealed class ScrollView : Component
{
    private const float WheelStep = 900;
    private const float Friction = 0.9f;
    private const float Spring = 0.25f;
    private const float Resistance = 0.4f;

    private float offset;
    private float velocity;
    private float draggedThisFrame;

    private ScrollView(Vector2 viewSize, bool horizontal) => (ViewSize, Horizontal) = (viewSize, horizontal);

    public Vector2 ViewSize { get; }

    public bool Horizontal { get; }

    public float ContentLength { get; set; }

    /// <summary>How far the content is scrolled; outside 0 to <see cref="MaxOffset"/> it springs back.</summary>
    public float Offset
    {
        get => offset;
        private set
        {
            var shift = Horizontal ? new Vector2(offset - value, 0) : new Vector2(0, value - offset);
            offset = value;
            for (var i = 0; i < Object.Children.Count; i++)
                Object.Children[i].Position += shift;
        }
    }

    public float MaxOffset => MathF.Max(0, ContentLength - (Horizontal ? ViewSize.X : ViewSize.Y));

    internal bool IsHeld { get; set; }

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public static SceneObject Build(string name, Vector2 viewSize, float contentLength, SceneObject content, bool horizontal = false)
    {
        content.Position += horizontal ? new Vector2(-viewSize.X / 2, 0) : new Vector2(0, viewSize.Y / 2);
        return Tree.Group(name, content)
            .With(new Panel { ClipSize = viewSize })
            .With(new ScrollView(viewSize, horizontal) { ContentLength = contentLength })
            .Touchable(viewSize.X, viewSize.Y);
    }

    /// <summary>Jumps to an offset inside the bounds and stays there.</summary>
    public void ScrollTo(float offset) => (Offset, velocity) = (Math.Clamp(offset, 0, MaxOffset), 0);

    internal void Drag(Vector2 delta)
    {
        var distance = (Horizontal ? -delta.X : delta.Y) * (Overshoot == 0 ? 1 : Resistance);
        Offset += distance;
        draggedThisFrame += distance;
    }

    internal void Wheel(float notches) => velocity -= notches * WheelStep;

    protected internal override void OnFrame()
    {
        if (IsHeld)
            velocity = float.Lerp(velocity, draggedThisFrame / World.FrameSeconds, 0.5f);
        else if (velocity != 0 || Overshoot != 0)
            Coast();
        draggedThisFrame = 0;
    }

    private void Coast()
    {
        velocity *= Overshoot == 0 ? Friction : Resistance;
        Offset += (velocity * World.FrameSeconds) - (Overshoot * Spring);
        if (MathF.Abs(velocity) < 5 && MathF.Abs(Overshoot) < 0.5f)
            ScrollTo(Offset);
    }
}
