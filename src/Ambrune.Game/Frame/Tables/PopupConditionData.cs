namespace Ambrune.Game.Frame;

/// <summary>The counts of player actions at which an offer is made.</summary>
public sealed record PopupConditionData(
    int Index,
    int Popup_Index,
    int Priorty,
    UserActionType Type1_Index,
    int Type1_Count,
    UserActionType Type2_Index,
    int Type2_Count,
    int IsReset,
    bool IsStatic,
    int CoolTime);
