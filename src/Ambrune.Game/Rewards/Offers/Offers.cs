namespace Ambrune.Game.Rewards;

/// <summary>Chooses an offer from what the player has been doing. Cool-downs count checks, not time.</summary>
public sealed class Offers(GameManager game)
{
    private const int ResetFirst = 1, ResetSecond = 2, ResetBoth = 9, ResetAll = 99;

    private IEnumerable<PopupConditionData> Rules => game.Tables.mPopupConditionDataTable.GetDic().Values.OrderBy(rule => rule.Index);

    /// <summary>Opens the most urgent offer that is due, if there is one; of equals, the last.</summary>
    public void CheckPopupCondition()
    {
        PopupConditionData? chosen = null;
        foreach (var rule in Rules)
        {
            if (GetPopupCoolTime(rule.Index) > 0)
                CountPopupCoolTime(rule);
            else if (rule.Priorty >= (chosen?.Priorty ?? 1) && IsDue(rule))
                chosen = rule;
        }

        if (chosen is null)
            return;

        game.Popups.ShowUserActionPopup(game.Tables.mPopupDataTable.Get(chosen.Popup_Index)!);
        Reset(chosen);
        CountPopupCoolTime(chosen);
    }

    public int GetPopupCoolTime(int row) => game.Prefs.GetInt(PopupConditionDataTable.CoolTimeKey(row));

    private void SetPopupCoolTime(PopupConditionData rule, int checks) =>
        game.Prefs.SetInt(PopupConditionDataTable.CoolTimeKey(rule.Index), checks);

    private bool IsDue(PopupConditionData rule) =>
        rule.NamesCounters() && game.Tables.mPopupDataTable.Get(rule.Popup_Index) is not null
        && game.Player.GetUserActionCount(rule.Type1_Index) >= rule.Type1_Count
        && (rule.Type2_Index == UserActionType.None || game.Player.GetUserActionCount(rule.Type2_Index) >= rule.Type2_Count);

    private void Reset(PopupConditionData rule)
    {
        if (rule.IsReset is ResetFirst or ResetBoth)
            ResetUserCount(rule.Type1_Index);
        if (rule.IsReset is ResetSecond or ResetBoth)
            ResetUserCount(rule.Type2_Index);
        if (rule.IsReset == ResetAll)
        {
            ResetAllUserCount();
            ResetPopupCoolTime();
        }
    }

    private void ResetAllUserCount()
    {
        foreach (var type in Enum.GetValues<UserActionType>().Where(type => type < UserActionType.BuyInappCount))
            ResetUserCount(type);
    }

    private void ResetPopupCoolTime()
    {
        foreach (var rule in Rules.Where(rule => !rule.IsStatic))
            SetPopupCoolTime(rule, rule.CoolTime);
    }

    private void ResetUserCount(UserActionType type) => game.Player.SetUserActionCount(type, 0);

    private void CountPopupCoolTime(PopupConditionData rule) =>
        SetPopupCoolTime(rule, GetPopupCoolTime(rule.Index) is > 0 and var left ? left - 1 : rule.CoolTime);
}
