namespace Ambrune.Tools.Monkey;

/// <summary>The game's screens and popups, and which of them the player faces.</summary>
public static class Screens
{
    public static IEnumerable<Type> All => typeof(GameManager).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(UIContainer)) || type.IsSubclassOf(typeof(ServiceScreen))))
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    /// <summary>The newest screen of a service, or else whatever has the focus, or else the logo.</summary>
    public static Component? Front(this GameManager game)
    {
        var roots = game.World.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i].TryGet<ServiceScreen>() is { } service)
                return service;
        }

        return (game.Popups.PeekUIFocus() ?? game.World.Find("UI Root/LogoUI"))?.TryGet<UIContainer>();
    }
}
