namespace Ambrune.Game.Frame;

/// <summary>What an offer popup shows and does.</summary>
public sealed record PopupData(
    int Index, PopupDataFunction Function, string F_Type1, int F_Amount1, string F_Type2, int F_Amount2, string FileName);
