using System.Collections.Concurrent;
using System.Reflection;

namespace Ambrune.Engine;

/// <summary>Which frame hooks a kind of component overrides. One that overrides none costs a frame nothing.</summary>
internal readonly record struct FrameHooks(bool First, bool Frame, bool After)
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> Known = new();

    public bool Any => First || Frame || After;

    public static FrameHooks Of(Type type) => Known.GetOrAdd(type, static kind => new FrameHooks(
        Overrides(kind, nameof(Component.OnFirstFrame)),
        Overrides(kind, nameof(Component.OnFrame)),
        Overrides(kind, nameof(Component.AfterFrame))));

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
