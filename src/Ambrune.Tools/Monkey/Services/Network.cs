/*
 * Puts trouble between the game and its local providers. Trouble wraps them in the Troubled
 * classes, which ask Fails for a verdict and hand their callbacks to Answer; Step counts a frame
 * and runs the callbacks that are due. Push messages come from Push and reach whoever subscribed
 * last.
 */
namespace Ambrune.Tools.Monkey;

/// <summary>The world beyond one launch of the game: it sends push messages, and its services are slow or down now and then.</summary>
internal sealed class Network(Dice dice) : IPushMessaging, IDisposable
{
    private const int LongestDelay = 3 * World.FramesPerSecond;

    private readonly PriorityQueue<Action, long> answers = new();
    private Action<PushMessage>? receive;
    private long frame;

    public bool IsTroubled { get; set; } = dice.OneIn(4);

    /// <summary>Decides the fate of one request.</summary>
    public bool Fails() => IsTroubled && dice.OneIn(2);

    public void Answer(Action answer)
    {
        // In trouble even a delay of 0 waits for the next Step, unless it is queued by an answer
        // that Step is running; otherwise the answer runs inside the caller.
        if (IsTroubled)
            answers.Enqueue(answer, frame + dice.Next(LongestDelay));
        else
            answer();
    }

    public void Step()
    {
        for (frame++; answers.TryPeek(out _, out var due) && due <= frame;)
            answers.Dequeue()();
    }

    public Providers Trouble(Providers local) => local with
    {
        Adverts = new TroubledAdverts(local.Adverts, this),
        Consent = new TroubledConsent(local.Consent, this),
        Platform = new TroubledPlatform(local.Platform, this),
        Store = new TroubledStore((LocalStore)local.Store, this),
        Push = this,
    };

    public void Push(string key, string value) =>
        receive?.Invoke(new PushMessage("monkey", new Dictionary<string, string> { [key] = value }));

    public IDisposable Subscribe(Action<PushMessage> receive, Action<string> log)
    {
        // The throw comes before the assignment, so a failed subscription leaves the earlier
        // receiver in place.
        this.receive = Fails() ? throw new IOException("The push service is down.") : receive;
        return this;
    }

    /// <summary>Its messages come once.</summary>
    public bool Settle(string id) => true;

    public void Dispose() => receive = null;
}
