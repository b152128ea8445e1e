namespace Ambrune.Game.Frame;

/// <summary>What the player owns and has achieved. Every value is saved at the moment it changes.</summary>
public sealed class PlayerState
{
    public const int BoosterCount = 4;

    private const int StartingCoins = 500, StartingBoosters = 1;
    private const string TermsKey = "TOS_DONE", StarCountKey = "StarCount";
    private const string FirstBoxKey = "FirstStarBoxCount", SecondBoxKey = "SecondBoxStarCount";
    private const string StarCountTrace = "mStarBoxCountmStarBoxCountmStarBoxCount : ";

    private readonly GameManager game;
    private readonly int[] iItemNum = new int[BoosterCount];
    private readonly Dictionary<string, int> userActionCount = [];

    public PlayerState(GameManager game)
    {
        this.game = game;
        Premium_Gold_Progress = Prefs.GetInt(nameof(Premium_Gold_Progress));
        Premium_Item_Progress = Prefs.GetInt(nameof(Premium_Item_Progress));
        UserActionInit();
        bFirstActivateException = !Prefs.HasKey(nameof(iClearLevel));
        iFocusStateIndex = iClearLevel = Math.Min(Prefs.GetInt(nameof(iClearLevel)), Constant.MaxStage);
        iCoin = StoredOr(nameof(iCoin), StartingCoins);
        StarBoxCount = Prefs.GetInt(StarCountKey);
        BonusMoveCount = Prefs.GetInt(nameof(BonusMoveCount));
        iAdTime = Prefs.GetInt(nameof(iAdTime));
        for (var booster = 0; booster < BoosterCount; booster++)
            iItemNum[booster] = Save(ItemKey(booster), StoredOr(ItemKey(booster), StartingBoosters));
    }

    /// <summary>This is the very first launch.</summary>
    public bool bFirstActivateException { get; }

    /// <summary>The stage to which the world map scrolls.</summary>
    public int iFocusStateIndex { get; set; }

    public bool IsStageRepeatedClear { get; set; }

    public bool IsStageRepeatedFail { get; set; }

    public int iCoin
    {
        get;
        set
        {
            if (value < field)
                CountUserAction(UserActionType.UseCoin, int.CreateSaturating((long)field - value));

            field = Save(nameof(iCoin), value);
        }
    }

    /// <summary>The highest stage cleared.</summary>
    public int iClearLevel { get; set => field = Save(nameof(iClearLevel), value); }

    /// <summary>Stars collected towards the star box.</summary>
    public int StarBoxCount
    {
        get;
        set
        {
            Debug.Log(StarCountTrace + field);
            Debug.Log("Value : " + value);
            field = Save(StarCountKey, Math.Min(value, Constant.MaxStarCount));
            Debug.Log(StarCountTrace + field);
        }
    }

    /// <summary>Bought moves, which the next stage start uses up.</summary>
    public int BonusMoveCount { get; set => field = Save(nameof(BonusMoveCount), value); }

    /// <summary>The moment of the last coin advert, in seconds since 1970.</summary>
    public int iAdTime { get; set => field = Save(nameof(iAdTime), value); }

    /// <summary>Adverts watched today on the coin gauge.</summary>
    public int Premium_Gold_Progress { get; set => field = Save(nameof(Premium_Gold_Progress), value); }

    /// <summary>Adverts watched today on the item gauge.</summary>
    public int Premium_Item_Progress { get; set => field = Save(nameof(Premium_Item_Progress), value); }

    public bool HasAcceptedTerms
    {
        get => Prefs.GetInt(TermsKey) != 0;
        set => Save(TermsKey, value ? 1 : 0);
    }

    /// <summary>The totals, by the name of the <see cref="UserActionType"/>.</summary>
    public IReadOnlyDictionary<string, int> UserActionCount => userActionCount;

    private CheckedPreferences Prefs => game.Prefs;

    private int SecondsSince1970 => int.CreateSaturating(
        (game.World.Now - TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, game.World.Clock.LocalTimeZone)).TotalSeconds);

    public void SetiAdTime() => iAdTime = SecondsSince1970;

    /// <summary>Seconds since the last coin advert.</summary>
    public int GetAdCooldown() => SecondsSince1970 - iAdTime;

    public void AddCoins(int count) => iCoin = int.CreateSaturating((long)iCoin + count);

    public void AddBoosters(int booster, int count) => SetItemNum(booster, int.CreateSaturating((long)GetItemNum(booster) + count));

    public int GetItemNum(int booster) => iItemNum[booster];

    public void SetItemNum(int booster, int count)
    {
        iItemNum[booster] = count;
        Save(ItemKey(booster), count);
        game.Flow.OnItemNumChanged();
    }

    /// <summary>The most stars ever earned in a stage.</summary>
    public int GetStarNum(int stageNo) => Prefs.GetInt(StarKey(stageNo));

    public void SetStarNum(int stageNo, int stars) => Save(StarKey(stageNo), stars);

    public int GetUserActionCount(UserActionType type) => userActionCount[type.ToString()];

    public void SetUserActionCount(UserActionType type, int total) => userActionCount[type.ToString()] = Save(type.ToString(), total);

    public void CountUserAction(UserActionType type, int value = 1) =>
        SetUserActionCount(type, int.CreateSaturating((long)GetUserActionCount(type) + value));

    public bool IsStarBoxCountPossible() => StarBoxCount >= GetStarBoxGoalCount();

    public int GetStarBoxGoalCount() =>
        !Prefs.HasKey(FirstBoxKey) ? 10 : Prefs.HasKey(SecondBoxKey) ? Constant.StarGoalCount : 30;

    public void PayForStarBox()
    {
        StarBoxCount -= GetStarBoxGoalCount();
        Save(Prefs.HasKey(FirstBoxKey) ? SecondBoxKey : FirstBoxKey, 1);
    }

    private static string ItemKey(int booster) => "iItemNum_" + DecimalText.Of(booster);

    private static string StarKey(int stageNo) => "miStarNum_" + DecimalText.Of(stageNo);

    private void UserActionInit()
    {
        foreach (var name in Enum.GetNames<UserActionType>())
            userActionCount[name] = Prefs.GetInt(name);
    }

    // Only a new player gets the starting amount; a value that was tampered with counts as 0.
    private int StoredOr(string key, int startingAmount) => Prefs.HasKey(key) ? Prefs.GetInt(key) : startingAmount;

    private int Save(string key, int value)
    {
        Prefs.SetInt(key, value);
        return value;
    }
}
