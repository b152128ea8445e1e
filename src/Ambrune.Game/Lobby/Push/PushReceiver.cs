namespace Ambrune.Game.Lobby;

/// <summary>Listens for push messages for the whole run, and keeps the coins of the latest for the lobby to hand out.</summary>
public sealed class PushReceiver : GameComponent
{
    private IDisposable? subscription;

    /// <summary>Harmless when repeated.</summary>
    public void Listen()
    {
        var world = World;
        try
        {
            subscription ??= Game.Providers.Push?.Subscribe(
                message => world.Post(() => OnMessageReceived(message)),
                line => world.Post(() => world.Host.Log(line)));
        }
        catch (IOException error)
        {
            world.Host.Log($"Push messages are not available: {error.Message}");
        }
    }

    protected override void OnQuit() => subscription?.Dispose();

    private void OnMessageReceived(PushMessage message)
    {
        World.Host.Log("Received a new message from: " + message.From);
        if (message.Data.TryGetValue(DayRules.PushGold, out var gold))
            Game.Days.KeepPushReward(gold);
    }
}
