namespace Ambrune.Game.Lobby;

/// <summary>The service that delivers push messages.</summary>
public interface IPushMessaging
{
    /// <summary>Delivers messages, and lines for the log, on any thread until the result is disposed.</summary>
    /// <exception cref="IOException">The service is not available.</exception>
    IDisposable Subscribe(Action<PushMessage> receive, Action<string> log);

    /// <summary>
    /// Takes a message away for good, once what it brought is saved. Until then it is delivered again in a later run.
    /// Harmless for a message that is gone already.
    /// </summary>
    /// <returns>False when the message is still there, and may come again.</returns>
    bool Settle(string id);
}
