using static Ambrune.Game.Lobby.eLobbyCharacter;

namespace Ambrune.Game.Lobby;

/// <summary>What a theme of the world map decides besides its pictures.</summary>
/// <param name="LockedLabel">The colour of a locked node's number.</param>
/// <param name="Costume">What the octopuses wear.</param>
/// <param name="Characters">Who is out, in the order in which they are placed.</param>
public sealed record MapTheme(Color LockedLabel, string Costume, IReadOnlyList<eLobbyCharacter> Characters)
{
    private static readonly eLobbyCharacter[] Everyone = [Rabbit, Truck, Octo_Orange, Octo_Pink, Octo_Yellow];
    private static readonly eLobbyCharacter[] NoTruck = [Rabbit, Octo_Orange, Octo_Pink, Octo_Yellow];

    private static readonly MapTheme[] All =
    [
        new(Color.Hex(0xD0B97C), "default", Everyone),
        new(Color.Hex(0x7CB5C8), "beach", NoTruck),
        new(Color.Hex(0xCBA34D), "default", NoTruck),
        new(Color.Hex(0xE4F4FF), "cloud", Everyone),
        new(Color.Hex(0x7EB5C7), "default", [Rabbit, Truck]),
        new(Color.Hex(0x80898F), "default", NoTruck),
        new(Color.Hex(0x5690BC), "default", [Rabbit]),
        new(Color.Hex(0xEACF8C), "western", NoTruck),
        new(Color.Hex(0x7CB5C8), "winter", NoTruck),
        new(Color.Hex(0x606060), "default", NoTruck),
    ];

    /// <param name="theme">From 1 to <see cref="Constant.ThemeCount"/>.</param>
    public static MapTheme Of(int theme) => All[theme - 1];
}
