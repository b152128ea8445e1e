namespace Ambrune.Tools.Autoplay;

/// <summary>How the bot's choices reach the game.</summary>
public interface IHands
{
    /// <summary>The screen would take a swipe now.</summary>
    bool IsReady { get; }

    /// <summary>Called in every frame in which the bot has no move to make, to tap away what stands before the board.</summary>
    void Idle();

    void Swipe(Move move);

    void UseBooster(int booster, CellData cell);
}
