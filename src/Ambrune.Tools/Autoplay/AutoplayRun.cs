namespace Ambrune.Tools.Autoplay;

/// <summary>Many plays, spread over all cores.</summary>
public static class AutoplayRun
{
    /// <returns>The results in the order of the requests.</returns>
    public static PlayResult[] PlayAll(
        IReadOnlyList<PlayRequest> requests, TableLibrary? tables = null, bool onScreen = false, int threads = 0) =>
        Work.Spread<PlayRequest, PlayResult>("Playing", requests, () =>
        {
            var player = new Autoplayer(tables);
            return onScreen ? player.PlayOnScreen : player.Play;
        }, threads);
}
