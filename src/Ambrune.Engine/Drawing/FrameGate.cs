namespace Ambrune.Engine;

/// <summary>
/// Shut while a frame is drawn. Work done ahead passes it between one piece and the next, so that a frame has the processor
/// and its memory to itself but for pieces begun before it, and the work still has all the time between frames.
/// </summary>
internal sealed class FrameGate : IDisposable
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);

    private readonly ManualResetEventSlim open = new(initialState: true);
    private readonly object drawn = new();
    private long frames;

    public void Shut() => open.Reset();

    public void Open()
    {
        open.Set();
        lock (drawn)
        {
            frames++;
            Monitor.PulseAll(drawn);
        }
    }

    /// <summary>Returns once no frame is being drawn.</summary>
    public void Pass() => open.Wait();

    /// <summary>
    /// Returns when a frame has just been drawn, or after a second without one: for a piece that may take a while and make
    /// garbage, so that it has the whole pause before the next frame, and so may the collection of its garbage.
    /// </summary>
    public void PassAfterFrame()
    {
        lock (drawn)
        {
            for (var seen = frames; frames == seen;)
            {
                if (!Monitor.Wait(drawn, LongestWait))
                    break;
            }
        }
    }

    public void Dispose() => open.Dispose();
}
