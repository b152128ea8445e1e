namespace Ambrune.Engine;

/// <summary>A layer of the picture, which can clip. All of a deeper panel is drawn over all of a shallower one.</summary>
public sealed class Panel : Component
{
    /// <summary>Added to the depth of the panel that it lies in.</summary>
    public int Depth { get; set; }

    /// <summary>The upright window outside which nothing shows or is touched; zero for none.</summary>
    public Vector2 ClipSize { get; set; }

    /// <summary>The middle of the window in the object's own space.</summary>
    public Vector2 ClipOffset { get; set; }
}
