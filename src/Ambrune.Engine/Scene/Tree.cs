/*
 * Builds scene trees from nested and chained calls. Group makes an object, and Image, Shade and
 * Emitter add one component to it; the extension methods then change that same object and return
 * it, so nothing is copied along a chain. Setters replace the earlier value, so the last call
 * wins. Order matters where a call looks up a component: With must have attached it first.
 * Component hooks wait until the finished tree enters a world.
 */
namespace Ambrune.Engine;

/// <summary>The words in which templates are written; import them with <c>using static</c>.</summary>
public static class Tree
{
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>
    /// A single number is the height, not x: Group("a", 5) stands at (0, 5), while Group("a", 5, 7)
    /// stands at (5, 7).
    /// </summary>
    public static SceneObject Group(string name, float y, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).At(0, y);

    public static SceneObject Group(string name, float x, float y, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).At(x, y);

    /// <summary>A sprite; without a size it has its drawing's own.</summary>
    public static SceneObject Image(string name, string sprite, float width = 0, float height = 0) =>
        Group(name).With(new Sprite { Name = sprite, Size = new Vector2(width, height) });

    /// <summary>A rectangle of plain colour.</summary>
    public static SceneObject Shade(string name, Color color, float width = World.Width, float height = World.Height) =>
        Group(name).With(new Fill { Color = color, Size = new Vector2(width, height) });

    public static SceneObject Emitter(string name, ParticleStyle style) => Group(name).With(new Particles(style));

    /// <summary>
    /// Children go after those already there, and that order decides drawing among equal depths.
    /// Add detaches a child from its former parent, so one object cannot stand in two places.
    /// </summary>
    public static SceneObject Holding(this SceneObject parent, params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            parent.Add(child);
        return parent;
    }

    /// <summary>
    /// Give each object its own component instances, because Attach overwrites the component's
    /// Object. The order given is also the order in which the hooks of one object run.
    /// </summary>
    public static SceneObject With(this SceneObject target, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            target.Attach(component);
        return target;
    }

    /// <summary>Adjusts a component that the object already has.</summary>
    public static SceneObject Set<T>(this SceneObject target, Action<T> adjust) where T : Component
    {
        // Get throws KeyNotFoundException when the component is missing, and takes the first match
        // when there are several.
        adjust(target.Get<T>());
        return target;
    }

    public static SceneObject At(this SceneObject target, float x, float y)
    {
        target.Position = new Vector2(x, y);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(scale, scale);

    /// <summary>
    /// Sets the scale rather than multiplying it: Scaled(2).Scaled(3) ends at 3, not 6.
    /// </summary>
    public static SceneObject Scaled(this SceneObject target, float x, float y)
    {
        target.Scale = new Vector2(x, y);
        return target;
    }

    public static SceneObject Rotated(this SceneObject target, float degrees)
    {
        target.Rotation = degrees;
        return target;
    }

    public static SceneObject Faded(this SceneObject target, float alpha)
    {
        target.Alpha = alpha;
        return target;
    }

    public static SceneObject AtDepth(this SceneObject target, int depth)
    {
        target.Depth = depth;
        return target;
    }

    /// <summary>
    /// Components still get OnCreate when the tree enters a world, but OnEnable waits until Active
    /// is set to true.
    /// </summary>
    public static SceneObject Hidden(this SceneObject target)
    {
        target.Active = false;
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    /// <summary>
    /// Colours the first Widget on this object only, not those of its children, and throws when it
    /// has none.
    /// </summary>
    public static SceneObject Tinted(this SceneObject target, Color color)
    {
        target.Get<Widget>().Color = color;
        return target;
    }

    /// <summary>
    /// The depth goes to the new Panel; the object's own Depth, set by AtDepth, is left as it was.
    /// </summary>
    public static SceneObject OnPanel(this SceneObject target, int depth) => target.With(new Panel { Depth = depth });

    /// <summary>Takes the touches inside a box round the object; with no handler it only keeps them from what is beneath.</summary>
    public static SceneObject Touchable(this SceneObject target, float width, float height) =>
        target.With(new TouchArea { Size = new Vector2(width, height) });

    /// <summary>Ornamental movement, given the seconds since the object became active.</summary>
    public static SceneObject Moving(this SceneObject target, Func<float, Pose> pose, bool realTime = false) =>
        target.With(new Motion(pose) { RealTime = realTime });
}
