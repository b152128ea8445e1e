namespace Ambrune.Game.Frame;

/// <summary>Opens the pages named in the settings: web addresses and the pages shipped with the game, and nothing else.</summary>
public static class PageLinks
{
    private const string Folder = "Pages";

    /// <summary>A button to a page that does not exist is not shown.</summary>
    public static bool HasPage(this GameManager game, PageAddress page) => Resolve(game, page) is not null;

    /// <summary>Where the system has nothing to show the page with, the player is told so.</summary>
    public static void OpenPage(this GameManager game, PageAddress page)
    {
        if (Resolve(game, page) is { } address && !game.World.Host.Open(address))
            game.Tell(message: "page_unavailable");
    }

    private static Uri? Resolve(GameManager game, PageAddress page)
    {
        var address = game.mCountryStr == "Kr" && page.Korean.Length > 0 ? page.Korean : page.Address;
        if (Uri.TryCreate(address, UriKind.Absolute, out var web) && web.Scheme is "http" or "https")
            return web;
        var isShipped = address.EndsWith(".html", StringComparison.Ordinal)
            && game.World.Resources.List(Folder).Contains($"{Folder}/{address}");
        return isShipped ? new Uri(Path.Combine(AppContext.BaseDirectory, Folder, address)) : null;
    }
}
