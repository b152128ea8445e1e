namespace Ambrune.Game.Frame;

/// <summary>The interface texts in the language of this thread's game.</summary>
public static class LM
{
    public static string GetMsg(string id) => GameManager.Instance.Tables.GetMessageStr(id);

    /// <summary>A number that the player reads, such as coins, a score or a price, grouped as the language writes it.</summary>
    public static string Number(decimal value) => GameManager.Instance.Language.Number(value);

    public static string GetLanguageTypeStr(LanguageType language) => Language.All.ElementAtOrDefault((int)language)?.Code ?? "";
}
