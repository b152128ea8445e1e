namespace Ambrune.Game.Lobby;

/// <summary>
/// Listens for push messages for the whole run, and adds up their coins for the lobby to hand out. A message is settled
/// only once its coins are in the save, and the save names it until then, so that a kill neither loses it nor pays it twice.
/// </summary>
public sealed class PushReceiver : GameComponent
{
    private const string TakenKey = "PushRewardTaken";

    // Cannot be part of a file's name.
    private const char Separator = '/';

    private readonly List<(string Id, long Frame)> unsettled = [];
    private IDisposable? subscription;

    private HashSet<string> Taken
    {
        get => [.. Game.Prefs.GetString(TakenKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries)];
        set
        {
            if (value.Count > 0)
                Game.Prefs.SetString(TakenKey, string.Join(Separator, value.Order(StringComparer.Ordinal)));
            else
                Game.Prefs.DeleteKey(TakenKey);
        }
    }

    /// <summary>Harmless when repeated.</summary>
    public void Listen()
    {
        var (world, push) = (World, Game.Providers.Push);
        if (subscription is not null || push is null)
            return;

        // Those that an earlier run paid for but did not live to settle.
        Taken = [.. Taken.Where(id => !push.Settle(id))];
        try
        {
            subscription = push.Subscribe(
                message => world.Post(() => OnMessageReceived(message)),
                line => world.Post(() => world.Host.Log(line)));
        }
        catch (IOException error)
        {
            world.Host.Log($"Push messages are not available: {error.Message}");
        }
    }

    // The frame that received a message has saved it by the next one, unless the save is failing.
    protected override void OnFrame()
    {
        if (unsettled.Count == 0 || !World.Preferences.IsSaved)
            return;

        var due = unsettled.FindAll(message => message.Frame < World.Frame);
        unsettled.RemoveAll(due.Contains);

        // One that cannot be removed stays named, so it never pays again; a later run tries once more.
        var taken = Taken;
        taken.ExceptWith(due.Where(message => Game.Providers.Push!.Settle(message.Id)).Select(message => message.Id));
        Taken = taken;
    }

    protected override void OnQuit() => subscription?.Dispose();

    private void OnMessageReceived(PushMessage message)
    {
        World.Host.Log("Received a new message from: " + message.From);
        if (message.Id == "")
        {
            Pay(message);
            return;
        }

        var taken = Taken;
        if (taken.Add(message.Id))
            Pay(message);
        Taken = taken;
        unsettled.Add((message.Id, World.Frame));
    }

    private void Pay(PushMessage message)
    {
        if (message.Data.TryGetValue(DayRules.PushGold, out var gold))
            Game.Days.KeepPushReward(gold);
    }
}
