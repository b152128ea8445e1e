/*
 * Puts a theme's characters on the map. Show clears the last theme's walkers, picks the octopuses'
 * costume, activates the new cast and sorts it by height; the costume comes first so that mSprite
 * already points at the right outfit when ResetCharacter runs. MovingCharacter asks for the
 * sorting again whenever a walk sets off at a new height.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Lobby;

/// <summary>Chooses and dresses the characters on the world map, and keeps the nearer ones in front.</summary>
public sealed class LobbyCharacterManager : Component
{
    private const int BackmostDepth = 10;

    /// <summary>The strip of ground between a theme's landmarks and its road.</summary>
    private const float NearEdge = 160, FarEdge = 200;

    public static SceneObject Build() => Group("LobbyCharacterManager",
            Cast.WalkingRabbit("Rabbit").At(0, 172),
            Walking(Cast.WalkingTruck("Truck"), speed: 70),
            Walking(Cast.WalkingOctopus("Octo_Pink", OctopusColor.Pink)),
            Walking(Cast.WalkingOctopus("Octo_Orange", OctopusColor.Orange)),
            Walking(Cast.WalkingOctopus("Octo_Yellow", OctopusColor.Yellow)))
        .With(new LobbyCharacterManager());

    public void Show(MapTheme theme)
    {
        OffAllCharacter();
        SettingOctoSprite(theme.Costume);
        foreach (var character in theme.Characters)
            ActivateCharacter(character);
        SortByYPos();
    }

    /// <summary>Who a theme puts out, each in what it wears there.</summary>
    public IEnumerable<SceneObject> Dressed(MapTheme theme) => theme.Characters.Select(Character)
        .SelectMany(character => character.Children.Where(outfit => outfit.Name == theme.Costume).DefaultIfEmpty(character));

    public void SortByYPos()
    {
        // The higher a character stands, the farther back it goes: heights of 190, 172 and 165 get
        // depths 10, 11 and 12. Hidden characters are ranked too, which leaves the order of the
        // visible ones intact.
        foreach (var (rank, character) in Object.Children.OrderByDescending(character => character.Y).Index())
            character.Depth = BackmostDepth + rank;
    }

    private static SceneObject Walking(SceneObject character, float speed = MovingDeco.DefaultSpeed) => character.Hidden()
        .With(new MovingCharacter { SpeedValue = speed, DelayLimit = 5, minYPos = NearEdge, maxYPos = FarEdge });

    private SceneObject Character(eLobbyCharacter id) => Object[id.ToString()];

    private void OffAllCharacter()
    {
        foreach (var id in Enum.GetValues<eLobbyCharacter>())
            Character(id).Active = id == eLobbyCharacter.Rabbit;
    }

    private void SettingOctoSprite(string costume)
    {
        foreach (var id in (eLobbyCharacter[])[eLobbyCharacter.Octo_Pink, eLobbyCharacter.Octo_Yellow, eLobbyCharacter.Octo_Orange])
        {
            var octopus = Character(id);
            // Outfits are matched by object name, so a theme's costume must name a child of each
            // octopus.
            foreach (var outfit in octopus.Children)
                outfit.Active = outfit.Name == costume;
            octopus.Get<MovingCharacter>().mSprite = octopus.Get<Sprite>(costume);
        }
    }

    private void ActivateCharacter(eLobbyCharacter id)
    {
        Character(id).Active = true;
        // The rabbit is not built through Walking, so this component is optional here.
        Character(id).TryGet<MovingCharacter>()?.ResetCharacter();
    }
}
