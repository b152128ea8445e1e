/*
 * Walks through the screens before play: first from the logo to the terms, then, in a second game,
 * through the pages of the world map to the options.
 */
namespace Ambrune.Tools;

/// <summary>The logo, the title, the terms, the lobby in all ten themes, and the options.</summary>
public sealed class LobbyShots : IShotSet
{
    public string Name => "lobby";

    public void Take(Camera camera)
    {
        var driver = camera.Start(new DriverOptions { Scene = SceneFlow.Logo });
        camera.Shoot(driver.Run(1.2f), "logo");
        camera.Shoot(driver.Run(3), "title");
        camera.Shoot(driver.Click("Bottom/Btn_Start").Run(0.5f).Click("Button/CheckPrivacy").Run(0.5f), "terms");

        driver = camera.Start();
        // Set before the lobby loads, so that the attendance popup doesn't cover the map.
        driver.Game.Days.AttendTime = driver.World.Now;
        driver.World.LoadScene(SceneFlow.Lobby);
        driver.Run(1);
        for (var theme = 1; theme <= Constant.ThemeCount; theme++)
        {
            var firstStage = ((theme - 1) * WorldMap.NodesPerPage) + 1;
            // Clears one stage more on each further page: theme 1 gets stages 1 and 2, with 3 - 1
            // = 2 stars and 3 - 2 = 1.
            for (var stage = firstStage; stage <= firstStage + theme; stage++)
            {
                driver.Game.Player.iClearLevel = stage;
                driver.Game.Player.SetStarNum(stage, 3 - (stage % 3));
            }

            driver.Game.mLobbyUI!.Map.MakeWorldMap();
            camera.Shoot(driver.Run(3), $"theme-{theme:00}");
            driver.Click("Center/WorldMapArrow/rightArrow");
        }

        camera.Shoot(driver.Click("Top/AnchorObj/BtnOption").Run(1.2f), "options");
    }
}
