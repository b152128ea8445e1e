namespace Ambrune.Game.Services;

/// <summary>Keeps the latest events in memory, where tests can read them.</summary>
public abstract class RecentEvents<T>
{
    private const int Kept = 256;

    private readonly Queue<T> events = new();

    public IReadOnlyCollection<T> Events => events;

    protected void Keep(T item)
    {
        events.Enqueue(item);
        if (events.Count > Kept)
            events.Dequeue();
    }
}
