/*
 * Walks a world's object tree from its roots, handing place, alpha, clip and depths down from
 * parent to child, and records an entry for each wanted component. Collect refills one reused
 * list. BackToFront sorts number keys made from those entries and reads list indices back out of
 * them, so it has to follow the Collect whose span it indexes.
 */
using System.Runtime.InteropServices;

namespace Ambrune.Engine;

/// <summary>Finds the running components of one kind with their place and order; drawing and the hit test share it.</summary>
/// <param name="posed">Whether ornamental movement counts, and what has faded away is passed over.</param>
internal sealed class SceneWalk<T>(bool posed) where T : Component
{
    private const int OrderBits = 20;
    private const float Imperceptible = 0.004f;

    private readonly List<Placed<T>> found = [];
    private readonly List<long> orders = [];
    private readonly List<int> indices = [];

    /// <summary>In tree order; valid until the next call.</summary>
    public Span<Placed<T>> Collect(World world)
    {
        found.Clear();
        foreach (var root in world.RootList)
            Visit(root, new Inherited(Matrix3x2.Identity, 1, 1, Bounds.Screen, 0, 0));
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>The indices of what was last collected, in the order of drawing.</summary>
    public ReadOnlySpan<int> BackToFront()
    {
        orders.Clear();
        foreach (ref readonly var placed in CollectionsMarshal.AsSpan(found))
            orders.Add(placed.Order);
        orders.Sort();
        indices.Clear();
        foreach (var order in orders)
            indices.Add((int)(order & ((1 << OrderBits) - 1)));
        return CollectionsMarshal.AsSpan(indices);
    }

    private void Visit(SceneObject item, Inherited state)
    {
        if (!item.IsActiveInWorld)
            return;
        state.ToScreen = item.ToParent * state.ToScreen;
        state.Zoom *= MathF.Max(MathF.Abs(item.Scale.X), MathF.Abs(item.Scale.Y));
        state.Alpha *= item.Alpha;
        state.Depth += item.Depth;
        // Panels and poses take effect before anything is recorded, so a wanted component also
        // gets those listed after it on the same object.
        foreach (var component in item.Components)
        {
            if (component.IsRunning)
                Apply(component, ref state);
        }

        // This drops the children too. Unposed, as for the hit test, faded objects are still
        // found.
        if (posed && state.Alpha < Imperceptible)
            return;
        foreach (var component in item.Components)
        {
            if (component is T { IsRunning: true } wanted)
            {
                // Panel depth outweighs depth, and among equals the later in the tree lies on top.
                // Panel depth 1, depth -2, index 5 gives (1048576 - 2) * 1048576 + 5, whose low 20
                // bits are still 5. The index must stay below 1048576.
                var order = ((((long)state.PanelDepth << OrderBits) + state.Depth) << OrderBits) + found.Count;
                found.Add(new Placed<T>(wanted, state.ToScreen, state.Zoom, state.Alpha, state.Clip, order));
            }
        }

        for (var i = 0; i < item.Children.Count; i++)
            Visit(item.Children[i], state);
    }

    private void Apply(Component component, ref Inherited state)
    {
        if (component is Panel panel)
        {
            state.PanelDepth += panel.Depth;
            // A zero size leaves the inherited clip as it is; any other can only narrow it.
            if (panel.ClipSize != Vector2.Zero)
                state.Clip = state.Clip.Intersect(Bounds.Around(panel.ClipOffset, panel.ClipSize, state.ToScreen));
        }
        else if (posed && component is Decoration { Pose: var pose })
        {
            state.ToScreen = pose.ToMatrix() * state.ToScreen;
            state.Alpha *= pose.Alpha;
        }
    }

    /// <summary>
    /// Visit takes it by value, so an object's changes reach its children but not its siblings.
    /// </summary>
    private record struct Inherited(Matrix3x2 ToScreen, float Zoom, float Alpha, Bounds Clip, int PanelDepth, int Depth);
}
