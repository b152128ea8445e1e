namespace Ambrune.Game.Board;

/// <summary>A board as the ways of its blocks see it, by cell index, whatever blocks stand on it now.</summary>
public interface IFallMap
{
    /// <summary>A falling or sliding block may come to this cell.</summary>
    bool Holds(int index);

    /// <summary>No refill reaches the cell along its chain, so only a slide can fill it.</summary>
    bool IsCutOff(int index);

    int Next(int index);

    int Prev(int index);

    Direction Fall(int index);
}
