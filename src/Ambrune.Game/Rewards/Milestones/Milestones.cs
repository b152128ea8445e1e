namespace Ambrune.Game.Rewards;

/// <summary>The rewards for clearing every twentieth stage.</summary>
public sealed class Milestones(GameManager game)
{
    public const int Interval = 20;

    private const string Key = "ClearCelebrationData";

    private readonly MilestoneState[] mListClearCheck = new MilestoneState[Constant.MaxStage / Interval];

    public IReadOnlyList<MilestoneState> ListClearCheck => mListClearCheck;

    /// <summary>A field that is missing or cannot be read leaves its milestone as it is.</summary>
    public void LoadClearData()
    {
        foreach (var (slot, field) in game.Prefs.GetString(Key).Split(',').Take(mListClearCheck.Length).Index())
        {
            if ((MilestoneState?)DecimalText.AsInt(field) is { } state && Enum.IsDefined(state))
                mListClearCheck[slot] = state;
        }
    }

    public void UpdateClearCheck(int stage) => Advance(stage, MilestoneState.Locked);

    /// <summary>False when the milestone was not there to be taken.</summary>
    public bool Take(int stage) => Advance(stage, MilestoneState.Takeable);

    public bool CheckClearCelebration() => mListClearCheck.Contains(MilestoneState.Takeable);

    private bool Advance(int stage, MilestoneState from)
    {
        if (stage % Interval != 0 || stage is < Interval or > Constant.MaxStage)
            return false;

        // Saving writes every slot, so it must start from what is stored.
        LoadClearData();
        ref var state = ref mListClearCheck[stage / Interval - 1];
        var advances = state == from;
        if (advances)
            state++;
        SaveClearData();
        return advances;
    }

    private void SaveClearData() => game.Prefs.SetString(Key, string.Join(',', mListClearCheck.Select(state => (int)state)));
}
