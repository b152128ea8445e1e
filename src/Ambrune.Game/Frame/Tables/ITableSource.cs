namespace Ambrune.Game.Frame;

/// <summary>Where the text of the tables comes from. Safe on any thread.</summary>
public interface ITableSource
{
    /// <summary>The text of a table such as "MapData_Kor".</summary>
    /// <exception cref="TableException">It is missing or damaged.</exception>
    string ReadText(string name);
}
