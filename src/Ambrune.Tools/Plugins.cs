namespace Ambrune.Tools;

/// <summary>Finds the checks and shot sets of this program by their interface, so that nobody keeps a list.</summary>
public static class Plugins
{
    public static List<T> All<T>() =>
    [
        .. typeof(Plugins).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
