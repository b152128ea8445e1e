namespace Ambrune.Game.Lobby;

/// <summary>A cell of a <see cref="UIReuseGrid"/>, which shows one item after another.</summary>
public abstract class UIReuseScrollViewCell : GameComponent
{
    public abstract void UpdateData(IReuseCellData data);
}
