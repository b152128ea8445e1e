namespace Ambrune.Game.Frame;

/// <summary>The tables of one game, loaded one a frame at start-up.</summary>
public sealed class GameTables(GameManager game, TableLibrary library)
{
    public const string MissingMessage = "Missing Message String : ";

    // Over the title and its start button, under the exit popup.
    private const int NoticeDepth = 14;

    private MessageTable? messages;

    public MapTable mMapTable { get; private set; } = new();
    public WorldMapTable mWorldMapTable { get; private set; } = new();
    public RandomMissionTable mRandomMissionTable { get; private set; } = new();
    public PopupConditionDataTable mPopupConditionDataTable { get; private set; } = new();
    public PopupDataTable mPopupDataTable { get; private set; } = new();
    public ShopMDDataTable mShopMDDataTable { get; private set; } = new();

    public int miMaxStageNo => mWorldMapTable.miStageCount;

    public bool CompliteLoad { get; private set; }

    /// <summary>What stopped the loading for good, if anything did.</summary>
    public TableException? LoadFailure { get; private set; }

    /// <summary>The row and layout of a stage, counted from 1; null when the world map or the stage table lacks it.</summary>
    public MapData? GetStage(int stageNo) => mWorldMapTable.Get(stageNo) is { } node ? mMapTable.Get(node.MapName) : null;

    public string GetMessageStr(string id)
    {
        if (messages?.Get(id) is { } message)
            return message.mMessage.Replace("[n]", "\n");

        Debug.LogError(MissingMessage + id);
        return "";
    }

    public IEnumerable<Wait> LoadData()
    {
        Debug.Log("테이블 데이터 로드 시작");

        // By far the slowest table is parsed meanwhile, or the logo would stall. If it fails, it fails again in its turn.
        _ = Task.Run(() => library.Get<MapTable>(MapTable.Name));
        Action[] steps =
        [
            .. Language.All.Select(language => (Action)(() => LoadMessages(language))),
            () => mMapTable = Load<MapTable>(MapTable.Name),
            LoadWorldMap,
            () => mRandomMissionTable = Load<RandomMissionTable>(RandomMissionTable.Name),
            LoadPopupConditions,
            () => mPopupDataTable = Load<PopupDataTable>(PopupDataTable.NameFor(game.meCurLanguageType)),
            () => mShopMDDataTable = Load<ShopMDDataTable>(ShopMDDataTable.Name),
        ];
        foreach (var step in steps)
        {
            try
            {
                step();
            }
            catch (TableException failure)
            {
                Report(failure);
                yield break;
            }

            yield return Wait.Frame;
        }

        CompliteLoad = true;
        LogLoaded(nameof(CompliteLoad));
    }

    private static void LogLoaded(string name) => Debug.Log("테이블 데이터 로드 완료 : " + name);

    private T Load<T>(string name) where T : TextParse, new()
    {
        var table = library.Get<T>(name);
        LogLoaded(name);
        return table;
    }

    private void LoadMessages(Language language)
    {
        var table = library.Get<MessageTable>(language.TableName);
        if (language == game.Language)
            messages = table;
    }

    private void LoadWorldMap()
    {
        mWorldMapTable = Load<WorldMapTable>(WorldMapTable.Name);
        if (mWorldMapTable.MissingPage > 0)
            throw new TableException(WorldMapTable.Name, 0, TableFault.PageMissing, mWorldMapTable.MissingPage);

        for (var stageNo = 1; stageNo <= miMaxStageNo; stageNo++)
        {
            if (GetStage(stageNo) is null)
                throw new TableException(WorldMapTable.Name, 0, TableFault.StageMissing, stageNo, MapTable.Name);
        }
    }

    private void LoadPopupConditions()
    {
        mPopupConditionDataTable = Load<PopupConditionDataTable>(PopupConditionDataTable.Name);
        for (var row = 1; row <= mPopupConditionDataTable.miCount; row++)
        {
            var key = PopupConditionDataTable.CoolTimeKey(row);
            if (!game.Prefs.HasKey(key))
                game.Prefs.SetInt(key, 0);
        }
    }

    // A notice of its own, not a popup: it has to outlast the scene changes of the start, and the texts may be what is broken.
    private void Report(TableException failure)
    {
        LoadFailure = failure;
        game.World.Host.Log("A table could not be loaded: " + failure.Message);
        var headline = messages?.Get("table_load_failed")?.mMessage ?? "The game's data could not be loaded.";
        var language = messages is null ? Language.English : game.Language;
        var detail = failure.ToldIn(fault => messages?.Get(fault.MessageId)?.mMessage ?? fault.English, language.Number);
        var text = Kit.Text("Label", 28, 560, 300).Set<Label>(label => label.Text = $"{headline}\n\n{detail}");
        game.Roots.mLoadingRoot.Add(Kit.Card("LoadFailure", 660, 400).At(0, -420).OnPanel(NoticeDepth).Touchable(660, 400).Holding(text));
    }
}
