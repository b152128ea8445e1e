/*
 * Wraps an advert service so that loads may be late, fail or yield a Dud, an advert that can be
 * shown once but reports only that it did not open.
 */
namespace Ambrune.Tools.Monkey;

/// <summary>Adverts that are out of reach, load late or never, or fail to open.</summary>
internal sealed class TroubledAdverts(IAdvertService sound, Network network) : IAdvertService
{
    public bool IsReachable => !network.Fails();

    public void Initialize() => sound.Initialize();

    public void SetVolume(float volume) => sound.SetVolume(volume);

    /// <summary>
    /// The verdict is drawn when the answer runs, not at the request. In trouble half the loads go
    /// through, a quarter bring a dud and a quarter fail.
    /// </summary>
    public void Load(string unit, Action<IRewardedAdvert> loaded, Action<string> failed) => network.Answer(() =>
    {
        if (!network.Fails())
            sound.Load(unit, loaded, failed);
        else if (network.Fails())
            loaded(new Dud(network));
        else
            failed("no fill");
    });

    private sealed class Dud(Network network) : IRewardedAdvert
    {
        public event Action<long, string>? Paid { add { } remove { } }

        public event Action<string>? Noted { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public event Action<string>? FailedToOpen;

        public bool CanShow { get; private set; } = true;

        public string SourceName => "dud";

        public void Show(Action earned)
        {
            // Cleared before the answer, which may come frames later.
            CanShow = false;
            network.Answer(() => FailedToOpen?.Invoke("The advert did not open."));
        }
    }
}
