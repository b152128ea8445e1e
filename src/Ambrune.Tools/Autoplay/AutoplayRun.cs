namespace Ambrune.Tools.Autoplay;

/// <summary>Many plays, spread over all cores.</summary>
public static class AutoplayRun
{
    /// <returns>The results in the order of the requests.</returns>
    public static PlayResult[] PlayAll(
        IReadOnlyList<PlayRequest> requests, TableLibrary? tables = null, bool onScreen = false, int threads = 0)
    {
        var results = new PlayResult[requests.Count];
        var taken = -1;
        Parallel.For(0, Math.Min(requests.Count, threads > 0 ? threads : Environment.ProcessorCount), _ =>
        {
            var player = new Autoplayer(tables);
            while (Interlocked.Increment(ref taken) is var next && next < requests.Count)
                results[next] = onScreen ? player.PlayOnScreen(requests[next]) : player.Play(requests[next]);
        });
        return results;
    }
}
