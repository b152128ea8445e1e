namespace Ambrune.Game.Lobby;

/// <summary>The service that delivers push messages.</summary>
public interface IPushMessaging
{
    /// <summary>Delivers messages, and lines for the log, on any thread until the result is disposed.</summary>
    /// <exception cref="IOException">The service is not available.</exception>
    IDisposable Subscribe(Action<PushMessage> receive, Action<string> log);
}
