/*
 * Loads the lobby for a player who has accepted the terms, and finds its map and visible nodes for
 * the tests. Progress and page are set before the scene loads.
 */
namespace Ambrune.Tests.Lobby;

/// <summary>Puts a returning player into the lobby.</summary>
public static class Visit
{
    public const string Left = "Center/WorldMapArrow/leftArrow", Right = "Center/WorldMapArrow/rightArrow";

    public static GameDriver Lobby(int cleared = 0, int page = 1, DriverOptions? options = null)
    {
        var driver = new GameDriver(options);
        driver.Game.Player.HasAcceptedTerms = true;
        driver.Game.Player.iClearLevel = cleared;
        driver.Game.Days.AttendTime = driver.World.Now;
        driver.Game.Scenes.miPageIndex = page;
        driver.World.LoadScene(SceneFlow.Lobby);
        return driver.Run(0.6f);
    }

    public static SceneObject Map(this GameDriver driver) => driver.Game.mLobbyUI!.Map.Object;

    /// <summary>
    /// Inactive nodes are left out, so indexes count from the first stage shown.
    /// </summary>
    public static List<SceneObject> Nodes(this GameDriver driver) =>
        [.. driver.Game.mLobbyUI!.Map.AllNodes.Where(node => node.IsActiveInWorld)];
}
