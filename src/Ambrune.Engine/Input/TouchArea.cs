namespace Ambrune.Engine;

/// <summary>A box that takes the pointer. The topmost one under it gets the whole gesture, from press to release.</summary>
public sealed class TouchArea : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The middle of the box in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>True when the pointer goes down, false when it comes up.</summary>
    public Action<SceneObject, bool>? OnPress { get; set; }

    /// <summary>The pointer came up over the area that it went down on, and did not move far enough to drag.</summary>
    public Action<SceneObject>? OnClick { get; set; }

    public Action<SceneObject>? OnDragStart { get; set; }

    /// <summary>The movement since the last call, in interface units.</summary>
    public Action<SceneObject, Vector2>? OnDrag { get; set; }

    public Action<SceneObject>? OnDragEnd { get; set; }

    public bool IsPressed { get; private set; }

    /// <summary>Real seconds since <see cref="IsPressed"/> last changed, for a button's dip.</summary>
    public float SincePressChanged => (float)(World.RealTime - PressChangedAt);

    private double PressChangedAt { get; set; } = -1000;

    internal void Press(bool down)
    {
        (IsPressed, PressChangedAt) = (down, World.RealTime);
        if (!Object.IsDestroyed)
            OnPress?.Invoke(Object, down);
    }

    internal bool Contains(Vector2 local) => Vector2.LessThanOrEqualAll(Vector2.Abs(local - Offset), Size / 2);
}
