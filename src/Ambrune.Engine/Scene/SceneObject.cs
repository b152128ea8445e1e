namespace Ambrune.Engine;

/// <summary>
/// A node of the scene: a place, some components and ordered children. A tree is built on its own and comes alive, all at
/// once, when it is added to a world or to a live parent.
/// </summary>
public sealed class SceneObject(string name) : ITweenSource
{
    /// <summary>Interface units in one unit of world position.</summary>
    public const float UnitsPerWorld = 640;

    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject> children = NoChildren;
    private Component[] components = [];
    private World? world;
    private bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public World World => world ?? throw new InvalidOperationException($"\"{Path}\" is not in a world yet.");

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>In the parent's interface units, y up.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the object and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drawing order inside the panel, added to the parent's. Equal depths are drawn in tree order.</summary>
    public int Depth { get; set; }

    /// <summary>The screen position divided by <see cref="UnitsPerWorld"/>.</summary>
    public Vector2 WorldPosition
    {
        get => ScreenPosition / UnitsPerWorld;
        set => ScreenPosition = value * UnitsPerWorld;
    }

    /// <summary>In interface units from the middle of the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => Parent is null ? Position : Vector2.Transform(Position, Parent.ToScreen);
        set => Position = Parent is not null && Matrix3x2.Invert(Parent.ToScreen, out var toLocal)
            ? Vector2.Transform(value, toLocal)
            : value;
    }

    /// <summary>From the object's own space to the screen's.</summary>
    public Matrix3x2 ToScreen => Parent is null ? ToParent : ToParent * Parent.ToScreen;

    /// <summary>The object's own switch; see <see cref="IsActiveInWorld"/> for the outcome.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root object, with all below it, when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The game time at which the object last became active; its decoration is timed from here.</summary>
    public double ActivatedAt { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Matrix3x2 ToParent => Pose.Matrix(Position, Scale, Rotation);

    internal double ActivatedAtRealTime { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its object was switched off and on again.</summary>
    internal int Life { get; private set; }

    /// <summary>The tweens that may still be running on the object, newest first.</summary>
    internal Tween? NewestTween { get; set; }

    public SceneObject this[string path] =>
        Find(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no child \"{path}\".");

    /// <summary>The descendant at a path of names such as "Top/Label", active or not.</summary>
    public SceneObject? Find(string path) => Find(children, path);

    /// <summary>All objects below this one, depth first.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new KeyNotFoundException($"\"{Path}\" has no {typeof(T).Name}.");

    public T Get<T>(string path) where T : class => this[path].Get<T>();

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => TryGet<T>() ?? Parent?.FindInParents<T>();

    public T Attach<T>(T component) where T : Component
    {
        component.Object = this;
        components = [.. components, component];
        if (world is not null)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>Makes an object the last child, keeping its local position, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        if (children == NoChildren)
            children = [];
        children.Add(child);
        if (world is not null)
            child.Enter(world);
        return child;
    }

    /// <summary>Takes the object and all below it out of the world at once. Harmless when repeated.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Detach();
        MarkDestroyed();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Path;

    Tween ITweenSource.Begin(Tween tween) => World.Tweens.Start(tween, this);

    internal static SceneObject? Find(List<SceneObject> candidates, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var candidate in candidates)
        {
            if (first.SequenceEqual(candidate.Name))
                return slash < 0 ? candidate : Find(candidate.children, path[(slash + 1)..]);
        }

        return null;
    }

    internal void Detach()
    {
        (Parent?.children ?? world?.RootList)?.Remove(this);
        Parent = null;
    }

    internal void Enter(World world)
    {
        if (this.world is not null)
        {
            RefreshActivity();
            return;
        }

        // Three passes, so that a creation hook finds the whole tree in the world and may start routines on it.
        Join(world);
        CreateComponents();
        StartComponents();
    }

    private void Join(World world)
    {
        this.world = world;
        UpdateActivity();
        foreach (var child in children)
            child.Join(world);
    }

    private void CreateComponents()
    {
        foreach (var component in components)
        {
            if (!IsDestroyed)
                component.Create();
        }

        for (var i = 0; i < children.Count; i++)
            children[i].CreateComponents();
    }

    private void StartComponents()
    {
        if (!IsActiveInWorld)
            return;
        foreach (var component in components)
            component.RefreshRunning();
        for (var i = 0; i < children.Count; i++)
            children[i].StartComponents();
    }

    private void RefreshActivity()
    {
        if (!UpdateActivity())
            return;
        foreach (var component in components)
            component.RefreshRunning();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
    }

    private bool UpdateActivity()
    {
        var active = this.active && world is not null && !IsDestroyed && (Parent?.IsActiveInWorld ?? true);
        if (active == IsActiveInWorld)
            return false;
        IsActiveInWorld = active;
        if (active)
            (ActivatedAt, ActivatedAtRealTime) = (World.Time, World.RealTime);
        else
            Life++;
        return true;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
        {
            if (component.IsCreated)
                component.OnDestroy();
        }

        for (var i = 0; i < children.Count; i++)
            children[i].MarkDestroyed();
    }
}
