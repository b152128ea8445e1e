using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Lobby;

/// <summary>The paged world map: one theme, its road and twenty stage nodes at a time.</summary>
public sealed class WorldMap : GameComponent
{
    public const int NodesPerPage = Constant.WORLDMAP_NODE_CNT;

    private const float RabbitRunUp = 800;

    public int WorldmapPageIndex => Game.Scenes.miPageIndex;

    /// <summary>The map walks fifty pages, or fewer where its table has fewer.</summary>
    public int LastPage => Math.Min(Constant.WORLDMAP_PAGE_CNT, Game.Tables.mWorldMapTable.mWorldMapDataDic.Count);

    /// <summary>The nodes of odd and of even pages.</summary>
    public IEnumerable<SceneObject> AllNodes => Object["Node/Default"].Children.Concat(Object["Node/Reverse"].Children);

    public static SceneObject Build() => Group("WorldMap",
            Group("Theme", [.. Themes(MapScenery.Build)]),
            Group("Node",
                Group("Load", y: -180, [.. Themes(theme => Image($"Road{theme}", ThemeArt.Road(theme)))]),
                NodeSet("Default"),
                NodeSet("Reverse")),
            LobbyCharacterManager.Build(),
            LeafDispenser.Build())
        .With(new WorldMap(), new Foresight());

    public void ClickLeftArrow() => Turn(-1);

    public void ClickRightArrow() => Turn(1);

    public void MakeWorldMap()
    {
        Game.Scenes.miPageIndex = Math.Max(1, Math.Min(WorldmapPageIndex, LastPage));
        var page = Game.Tables.mWorldMapTable.mWorldMapDataDic[WorldmapPageIndex];
        var theme = Game.Counters.miThemeIndex = page.iThemeIdnex;
        var mirrored = page.iPageIndex % 2 == 0;

        var arrows = Object.Parent!["WorldMapArrow"];
        arrows["leftArrow"].Active = page.iPageIndex != 1;
        arrows["rightArrow"].Active = page.iPageIndex < LastPage;

        ShowOnly(Object["Theme"], theme - 1);
        ShowOnly(Object["Node/Load"], theme - 1).Get<Sprite>().FlipX = mirrored;
        Object["Node/Default"].Active = !mirrored;
        Object["Node/Reverse"].Active = mirrored;

        Arrange(page);
        Object.Get<LobbyCharacterManager>("LobbyCharacterManager").Show(MapTheme.Of(theme));

        // The hidden set of nodes already stands for the next page, whose pictures are made ready with the rest of its art.
        var foresight = Object.Get<Foresight>();
        foresight.Sprites = [ThemeArt.Stage(theme)];
        foresight.Objects = [.. ArtOfPage(page.iPageIndex + 1), .. ArtOfPage(page.iPageIndex - 1)];
        if (Game.Tables.mWorldMapTable.mWorldMapDataDic.TryGetValue(page.iPageIndex + 1, out var next))
            foresight.Objects = [.. foresight.Objects, Arrange(next)];
        Debug.Log($"Map: page {page.iPageIndex}, cleared {Game.Player.iClearLevel}");
    }

    private static IEnumerable<SceneObject> Themes(Func<int, SceneObject> build) =>
        Enumerable.Range(1, Constant.ThemeCount).Select(theme => build(theme).Hidden());

    private static SceneObject NodeSet(string name) =>
        Group(name, [.. Enumerable.Range(1, NodesPerPage).Select(place => WorldmapNode.Build($"Node{place}"))]).AtDepth(5).Hidden();

    /// <summary>Places and fills the set of nodes for a page: one set serves odd pages, the other even ones.</summary>
    private SceneObject Arrange(WorldMapPageData page)
    {
        var mirrored = page.iPageIndex % 2 == 0;
        var nodes = Object[mirrored ? "Node/Reverse" : "Node/Default"];
        foreach (var (place, node) in nodes.Children.Index())
        {
            node.Position = MapRoads.Stop(page.iThemeIdnex, place, mirrored);
            node.Get<WorldmapNode>().UpdateData(((page.iPageIndex - 1) * NodesPerPage) + place + 1, page.iThemeIdnex);
        }

        return nodes;
    }

    private static SceneObject ShowOnly(SceneObject parent, int shown)
    {
        foreach (var (index, child) in parent.Children.Index())
            child.Active = index == shown;
        return parent.Children[shown];
    }

    /// <summary>What a page shows but its nodes: the scenery and the road of its theme, and who walks there.</summary>
    private IEnumerable<SceneObject> ArtOfPage(int index)
    {
        if (!Game.Tables.mWorldMapTable.mWorldMapDataDic.TryGetValue(index, out var page))
            return [];
        var theme = page.iThemeIdnex;
        return
        [
            Object["Theme"].Children[theme - 1], Object["Node/Load"].Children[theme - 1],
            .. Object.Get<LobbyCharacterManager>("LobbyCharacterManager").Dressed(MapTheme.Of(theme)),
        ];
    }

    private void Turn(int step)
    {
        if (WorldmapPageIndex + step < 1 || WorldmapPageIndex + step > LastPage)
            return;
        var rabbit = Object["LobbyCharacterManager/Rabbit/Sprite"];
        rabbit.CancelTweens();
        rabbit.Get<Sprite>().FlipX = step > 0;
        rabbit.X = -step * RabbitRunUp;
        rabbit.MoveX(0, 0.75f, Ease.OutCubic);
        Game.Scenes.miPageIndex += step;
        MakeWorldMap();
    }
}
