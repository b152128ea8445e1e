using System.Runtime.InteropServices;

namespace Ambrune.Engine;

/// <summary>
/// The running components that have frame hooks, in the order in which they became active. One that joins during a frame's
/// hooks waits for the next frame; one that leaves is skipped from that moment.
/// </summary>
internal sealed class FrameList
{
    readonly List<Component?> _components = [];
    readonly List<Component> _afterFrame = [];
    int _firstNewcomer;
    bool _hasGaps;

    public void Add(Component component)
    {
        if (!component.Hooks.Any)
            return;
        component.Slot = _components.Count;
        _components.Add(component);
    }

    public void Remove(Component component)
    {
        if (component.Slot < 0)
            return;
        _components[component.Slot] = null;
        component.Slot = -1;
        _hasGaps = true;
    }

    /// <summary>What a first-frame hook activates has its own first frame in the same pass.</summary>
    public void RunFirstFrames()
    {
        while (_firstNewcomer < _components.Count)
        {
            if (_components[_firstNewcomer++] is { HadFirstFrame: false } component)
            {
                component.HadFirstFrame = true;
                component.OnFirstFrame();
            }
        }

        if (_hasGaps)
            CloseGaps();
    }

    public void RunFrame()
    {
        _afterFrame.Clear();
        for (int i = 0, count = _firstNewcomer; i < count; i++)
        {
            if (_components[i] is not { } component)
                continue;
            if (component.Hooks.After)
                _afterFrame.Add(component);
            if (component.WantsFrames && component.Hooks.Frame)
                component.OnFrame();
        }
    }

    public void RunAfterFrame()
    {
        foreach (var component in _afterFrame)
        {
            if (component.IsRunning)
                component.AfterFrame();
        }
    }

    void CloseGaps()
    {
        var slots = CollectionsMarshal.AsSpan(_components);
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

        _components.RemoveRange(kept, slots.Length - kept);
        _firstNewcomer = kept;
        _hasGaps = false;
    }
}
