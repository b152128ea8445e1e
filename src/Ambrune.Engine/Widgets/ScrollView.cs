namespace Ambrune.Engine;

/// <summary>
/// A clipped window onto longer content, moved by dragging or the mouse wheel, with momentum and a spring at each end. All
/// its children move together; at offset 0 the content's place counts from the middle of the window's top (or left) edge.
/// </summary>
public sealed class ScrollView : Component
{
    const float WheelStep = 900;
    const float Friction = 0.9f;
    const float Spring = 0.25f;
    const float Resistance = 0.4f;

    float _offset;
    float _velocity;
    float _draggedThisFrame;

    ScrollView(Vector2 viewSize, bool horizontal) => (ViewSize, Horizontal) = (viewSize, horizontal);

    public Vector2 ViewSize { get; }

    public bool Horizontal { get; }

    public float ContentLength { get; set; }

    /// <summary>How far the content is scrolled; outside 0 to <see cref="MaxOffset"/> it springs back.</summary>
    public float Offset
    {
        get => _offset;
        private set
        {
            var shift = Horizontal ? new Vector2(_offset - value, 0) : new Vector2(0, value - _offset);
            _offset = value;
            for (var i = 0; i < Object.Children.Count; i++)
                Object.Children[i].Position += shift;
        }
    }

    public float MaxOffset => MathF.Max(0, ContentLength - (Horizontal ? ViewSize.X : ViewSize.Y));

    internal bool IsHeld { get; set; }

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public static SceneObject Build(string name, Vector2 viewSize, float contentLength, SceneObject content, bool horizontal = false)
    {
        content.Position += horizontal ? new Vector2(-viewSize.X / 2, 0) : new Vector2(0, viewSize.Y / 2);
        return Tree.Group(name, content)
            .With(new Panel { ClipSize = viewSize })
            .With(new ScrollView(viewSize, horizontal) { ContentLength = contentLength })
            .Touchable(viewSize.X, viewSize.Y);
    }

    /// <summary>Jumps to an offset inside the bounds and stays there.</summary>
    public void ScrollTo(float offset) => (Offset, _velocity) = (Math.Clamp(offset, 0, MaxOffset), 0);

    internal void Drag(Vector2 delta)
    {
        var distance = (Horizontal ? -delta.X : delta.Y) * (Overshoot == 0 ? 1 : Resistance);
        Offset += distance;
        _draggedThisFrame += distance;
    }

    internal void Wheel(float notches) => _velocity -= notches * WheelStep;

    protected internal override void OnFrame()
    {
        if (IsHeld)
            _velocity = float.Lerp(_velocity, _draggedThisFrame / World.FrameSeconds, 0.5f);
        else if (_velocity != 0 || Overshoot != 0)
            Coast();
        _draggedThisFrame = 0;
    }

    void Coast()
    {
        _velocity *= Overshoot == 0 ? Friction : Resistance;
        Offset += (_velocity * World.FrameSeconds) - (Overshoot * Spring);
        if (MathF.Abs(_velocity) < 5 && MathF.Abs(Overshoot) < 0.5f)
            ScrollTo(Offset);
    }
}
