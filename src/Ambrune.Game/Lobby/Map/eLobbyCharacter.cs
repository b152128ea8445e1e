namespace Ambrune.Game.Lobby;

/// <summary>Who can stand or walk on the world map; each name is also the name of its scene object.</summary>
public enum eLobbyCharacter
{
    Rabbit = 0,
    Octo_Pink = 1,
    Octo_Yellow = 2,
    Octo_Orange = 3,
    Truck = 6,
}
