namespace Ambrune.Game.Lobby;

/// <summary>An item of a <see cref="UIReuseGrid"/>.</summary>
public interface IReuseCellData
{
    /// <summary>The item's place in the list; the grid writes it before the item is shown.</summary>
    int Index { get; set; }
}
