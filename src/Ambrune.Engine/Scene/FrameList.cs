using System.Runtime.InteropServices;

namespace Ambrune.Engine;

/// <summary>
/// The running components that have frame hooks, in the order in which they became active. One that joins during a frame's
/// hooks waits for the next frame; one that leaves is skipped from that moment.
/// </summary>
internal sealed class FrameList
{
    private readonly List<Component?> components = [];
    private readonly List<Component> afterFrame = [];
    private int firstNewcomer;
    private bool hasGaps;

    public void Add(Component component)
    {
        if (!component.Hooks.Any)
            return;
        component.Slot = components.Count;
        components.Add(component);
    }

    public void Remove(Component component)
    {
        if (component.Slot < 0)
            return;
        components[component.Slot] = null;
        component.Slot = -1;
        hasGaps = true;
    }

    /// <summary>What a first-frame hook activates has its own first frame in the same pass.</summary>
    public void RunFirstFrames()
    {
        while (firstNewcomer < components.Count)
        {
            if (components[firstNewcomer++] is { HadFirstFrame: false } component)
            {
                component.HadFirstFrame = true;
                component.OnFirstFrame();
            }
        }

        if (hasGaps)
            CloseGaps();
    }

    public void RunFrame()
    {
        afterFrame.Clear();
        for (int i = 0, count = firstNewcomer; i < count; i++)
        {
            if (components[i] is not { } component)
                continue;
            if (component.Hooks.After)
                afterFrame.Add(component);
            if (component.WantsFrames && component.Hooks.Frame)
                component.OnFrame();
        }
    }

    public void RunAfterFrame()
    {
        foreach (var component in afterFrame)
        {
            if (component.IsRunning)
                component.AfterFrame();
        }
    }

    private void CloseGaps()
    {
        var slots = CollectionsMarshal.AsSpan(components);
        var kept = 0;
        foreach (var component in slots)
        {
            if (component is null)
                continue;
            if (component.Slot != kept)
            {
                component.Slot = kept;
                slots[kept] = component;
            }

            kept++;
        }

        components.RemoveRange(kept, slots.Length - kept);
        firstNewcomer = kept;
        hasGaps = false;
    }
}
