namespace Ambrune.Game.Frame;

/// <summary>A pool that hands its items out in turn and keeps no record of which are in use.</summary>
public sealed class RingBuffer<T> where T : class
{
    private readonly List<T> mDataList = [];
    private int miIndex;

    public IReadOnlyList<T> Items => mDataList;

    public void Add(T data) => mDataList.Add(data);

    public int GetCount() => mDataList.Count;

    /// <summary>The item after the one handed out last, in use or not.</summary>
    public T Get()
    {
        if (mDataList.Count == 0)
            throw new InvalidOperationException("The pool has not been filled.");

        miIndex = (miIndex + 1) % mDataList.Count;
        return mDataList[miIndex];
    }

    /// <summary>The next item that is free, or null after one whole turn without any.</summary>
    public T? GetFree(Func<T, bool> isFree)
    {
        for (var tried = 0; tried < mDataList.Count; tried++)
        {
            var item = Get();
            if (isFree(item))
                return item;
        }

        return null;
    }
}
