namespace Ambrune.Game.Frame;

/// <summary>The interface texts in the language of this thread's game.</summary>
public static class LM
{
    public static string GetMsg(string id) => GameManager.Instance.Tables.GetMessageStr(id);

    public static string GetLanguageTypeStr(LanguageType language) => Language.All.ElementAtOrDefault((int)language)?.Code ?? "";
}
