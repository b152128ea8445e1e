/*
 * Checks the lobby's world map: the look and touch of its nodes, paging by arrow and drag, and the
 * walkers and leaves that come with a theme. Tests open the lobby through Visit, act with clicks,
 * drags or raw pointer calls, and read the page index, the stage counters and the scene objects. A
 * full page holds twenty stages, so index 3 on page 2 is stage 24.
 */
namespace Ambrune.Tests.Lobby;

public class WorldMapTests
{
    [Fact]
    public void NodesShowStarsTheNextStageAndLocksAndOnlyOpenOnesStart()
    {
        var driver = Visit.Lobby(cleared: 23);
        // Stars are set for stages 21 and 22 only. Stage 23 is cleared without any and must still
        // show the bronze apple, while 24 is next and 25 is locked.
        driver.Game.Player.SetStarNum(21, 3);
        driver.Game.Player.SetStarNum(22, 2);
        var nodes = driver.Click(Visit.Right).Nodes();

        Assert.Equal(Enumerable.Range(21, 20).Select(stage => $"{stage}"), nodes.Select(node => node.Get<Label>("Label").Text));
        Assert.Equal(
            ["apple_gold", "apple_silver", "apple_bronze", "w02_stage_activated", "w02_stage_default"],
            nodes.Take(5).Select(node => node.Get<Sprite>("Sprite").Name));

        Assert.False(driver.Click(nodes[4]).Game.Scenes.bStartLoadGame);
        // The first open node wins: the clicks on stage 21 and on the arrow that follow must not
        // change the stage or theme already chosen.
        driver.Click(nodes[3]).Click(nodes[0]).Click(Visit.Right);
        Assert.True(driver.Game.Scenes.bStartLoadGame);
        Assert.Equal((24, 2), (driver.Game.Counters.miStageNo, driver.Game.Counters.miThemeIndex));
    }

    [Fact]
    public void EveryPageCanBeReachedAndAllItsNodesTouched()
    {
        var driver = Visit.Lobby();
        Assert.False(driver.Find(Visit.Left).Active);
        for (var page = 1; page <= Constant.WORLDMAP_PAGE_CNT; page++)
        {
            Assert.Equal(StageCounters.GetThemeIndexByStageIndex(page * 20), driver.Game.Counters.miThemeIndex);
            // Even pages mirror the road. Single also fails the test if a page shows no road or
            // more than one.
            Assert.Equal(page % 2 == 0, driver.Map()["Node/Load"].Children.Single(road => road.Active).Get<Sprite>().FlipX);
            // Hit testing at the node's own position proves that nothing drawn over it takes the
            // touch.
            Assert.All(driver.Nodes(), node => Assert.Same(node, driver.World.Input.HitTest(node.ScreenPosition)?.Object));
            // The loop drags left on the last page too, so the checks after it show that the map
            // stays there.
            driver.Drag(new Vector2(0, 300), new Vector2(-100, 0));
        }

        Assert.Equal(1000, driver.Nodes()[^1].Get<WorldmapNode>().mIdx);
        Assert.False(driver.Find(Visit.Right).Active);
    }

    [Fact]
    public void AShortWorldMapEndsOnItsLastPage()
    {
        // Two table lines make two pages, while the lobby is asked for page 3. It must fall back
        // to page 2, whose last stage is 40, and a further drag must not leave it.
        var twoPages = string.Join('\n', Shipped.Tables.ReadText(WorldMapTable.Name).Split('\n').Take(2));
        var driver = Visit.Lobby(page: 3, options: new() { Tables = Shipped.Tables.With((WorldMapTable.Name, twoPages)) });
        driver.Drag(new Vector2(0, 300), new Vector2(-100, 0));

        Assert.Equal((2, "40"), (driver.Game.Scenes.miPageIndex, driver.Nodes()[^1].Get<Label>("Label").Text));
        Assert.False(driver.Find(Visit.Right).Active);
        Assert.Empty(driver.Errors);
    }

    /// <summary>
    /// A negative distance drags left, to the next page. In 0.1 seconds 60 units turn the page and
    /// 40 do not; in 0.25 seconds 60 no longer count as a flick. A slow drag turns it at 200 but
    /// not at 170, and pages 1 and 50 have nothing beyond them.
    /// </summary>
    [Theory]
    [InlineData(2, -60, 0.1f, 3)]
    [InlineData(2, 60, 0.1f, 1)]
    [InlineData(2, -60, 0.25f, 2)]
    [InlineData(2, -40, 0.1f, 2)]
    [InlineData(1, 60, 0.1f, 1)]
    [InlineData(2, -200, 1.5f, 3)]
    [InlineData(2, 200, 1.5f, 1)]
    [InlineData(2, -170, 1.5f, 2)]
    [InlineData(50, -200, 1.5f, 50)]
    public void AQuickFlickOrASlowDragAcrossAQuarterOfTheScreenTurnsThePage(int page, float distance, float seconds, int expected)
    {
        var driver = Visit.Lobby(page: page);
        var start = driver.Nodes()[7].ScreenPosition;
        driver.World.Input.PointerDown(start);
        // Half the distance is moved before the wait and the rest arrives with the release, so the
        // release position has to count.
        driver.World.Input.PointerMove(start + new Vector2(distance / 2, 0));
        driver.Run(seconds).World.Input.PointerUp(start + new Vector2(distance, 0));

        Assert.Equal(expected, driver.Step().Game.Scenes.miPageIndex);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-40)]
    public void AShortSidewaysDragOnTheNextStageStartsNothing(float distance)
    {
        var driver = Visit.Lobby(cleared: 4);
        var next = driver.Nodes()[4];
        // These distances are too long for a tap and too short to turn the page. The extra second
        // gives a delayed start time to show.
        driver.Drag(next, new Vector2(distance, 0)).Run(1);
        Assert.Equal((false, 1), (driver.Game.Scenes.bStartLoadGame, driver.Game.Scenes.miPageIndex));

        // A hand that trembles a little still taps.
        Assert.True(driver.Drag(next, new Vector2(distance / 10, 0)).Game.Scenes.bStartLoadGame);
    }

    [Theory]
    [InlineData(2, "Rabbit/Sprite Octo_Pink/beach Octo_Orange/beach Octo_Yellow/beach")]
    [InlineData(3, "Rabbit/Sprite Octo_Pink/default Octo_Orange/default Octo_Yellow/default")]
    [InlineData(5, "Rabbit/Sprite Truck/Sprite")]
    [InlineData(7, "Rabbit/Sprite")]
    public void TheThemeChoosesAndDressesTheWalkers(int page, string expected)
    {
        // Opening one page earlier and clicking the arrow makes the cast change with the page, not
        // just with the loading of the lobby.
        var cast = Visit.Lobby(page: page - 1).Click(Visit.Right).Map()["LobbyCharacterManager"];
        var shown = cast.Children.SelectMany(character => character.Children).Where(sprite => sprite.IsActiveInWorld);

        Assert.Equal(expected, string.Join(' ', shown.Select(sprite => $"{sprite.Parent!.Name}/{sprite.Name}")));
    }

    [Fact]
    public void WalkersComeBackNearerOnesInFrontAndLeavesFallOnlyInAutumn()
    {
        var driver = Visit.Lobby(page: 3);
        var (cast, leaves) = (driver.Map()["LobbyCharacterManager"], driver.Map()["Leaves"].Children);
        var walker = cast["Octo_Pink"];
        // The walker must go beyond 400 units from the middle and return within 100. Twenty more
        // seconds let the walkers mix before their order is compared.
        driver.RunUntil(() => MathF.Abs(walker.X) > 400).RunUntil(() => MathF.Abs(walker.X) < 100).Run(20);

        // A lower Y means nearer, so sorting by falling Y must give the same order as sorting by
        // rising depth.
        Assert.Equal(cast.Children.OrderByDescending(one => one.Y), cast.Children.OrderBy(one => one.Depth));
        Assert.Contains(leaves, leaf => leaf.Active);
        driver.Click(Visit.Right).Run(5.1f);
        Assert.DoesNotContain(leaves, leaf => leaf.Active);
    }
}
