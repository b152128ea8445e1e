/*
 * Checks the random player that hunts for faults: it must pass a healthy game, repeat itself for
 * the same seed and notice a broken game. Healthy runs go through MonkeyCommand or
 * MonkeyRun.PlayAll. Faults are either done to a lobby by hand, where Watch and Sketchpad look for
 * them, or built into a title screen that a whole run has to cope with.
 */
using Ambrune.Tests.Lobby;

namespace Ambrune.Tests.Monkey;

public sealed class MonkeyTests
{
    /// <summary>
    /// Each key is the very text the finding must carry, so a finding that is reworded has to
    /// change here too.
    /// </summary>
    private static readonly Dictionary<string, Action<GameManager>> Sabotage = new()
    {
        ["the dimmer lies over nothing"] = game => game.Popups.PopupFadeOn(),
        ["the clock is stopped without a pause"] = game => game.World.TimeScale = 0,
        ["a popup is on the screen without the focus"] = game =>
        {
            game.Popups.ShowOptionPopup();
            game.Popups.PopUIFocus();
            // Without this, the dimmer left behind could be reported instead of the popup.
            game.Popups.PopupFadeOff();
        },
        ["the loading cover stays"] = game => game.Fade.ActivateFadeIn(0.2f),
        ["a balance is negative"] = game => game.Player.SetItemNum(0, -1),
        ["coins were taken in a frame that gave nothing for them"] = game => game.Player.iCoin -= 100,
        [GameTables.MissingMessage + "unheard_of"] = _ => LM.GetMsg("unheard_of"),
        ["there is no sprite \"unseen\""] = game => game.World.Add(Tree.Image("Ghost", "unseen")),
    };

    public static TheoryData<string> Symptoms => [.. Sabotage.Keys];

    [Fact]
    public void AShortRunFindsNothing()
    {
        var output = new StringWriter();

        var status = MonkeyCommand.Run(new MonkeyCommand.Options { Seeds = 12, Minutes = 8, Threads = 2 }, output);

        Assert.True(status == 0, output.ToString());
        Assert.Contains("""{"runs":12,"stuck":0,"errors":0,""", output.ToString());
        Assert.DoesNotMatch(@"\b(FieldUI|LobbyUI|ResultPopupUI) +never", output.ToString());
    }

    [Fact]
    public void ASeedRepeatsItsRun()
    {
        StringWriter first = new(), second = new();

        MonkeyRun.PlayAll(firstSeed: 5, seeds: 1, minutes: 3, journal: first);
        MonkeyRun.PlayAll(firstSeed: 5, seeds: 1, minutes: 3, journal: second);

        // Keeps two empty journals from passing as equal.
        Assert.Contains("press on", first.ToString());
        Assert.Equal(first.ToString(), second.ToString());
    }

    [Theory]
    [MemberData(nameof(Symptoms))]
    public void ABrokenGameIsNoticed(string symptom)
    {
        var driver = Visit.Lobby();
        var watch = new Watch(driver);
        using var sketchpad = new Sketchpad();

        Sabotage[symptom](driver.Game);

        var finding = sketchpad.Draw(driver.World);
        // The drawing is made once; ??= keeps its finding if there is one, else the watch is asked
        // again and again until it sees something.
        driver.RunUntil(() => (finding ??= watch.Look()) is not null);
        Assert.Equal(symptom, finding!.What);
    }

    [Theory]
    [InlineData(false, "Deaf does not answer")]
    [InlineData(true, "InvalidOperationException: Ouch")]
    public void ADeafOrCrashingScreenEndsTheRun(bool crashes, string what)
    {
        var catalog = GameSetup.Catalog.WithScene(SceneFlow.Title, () => [Tree.Group("Deaf").With(new Deaf(crashes))]);
        using var sketchpad = new Sketchpad();

        var result = MonkeyRun.Play(seed: 1, minutes: 1, sketchpad, catalog: catalog);

        Assert.Equal((!crashes, what), (result.Finding?.IsStuck, result.Finding?.What));
    }

    /// <summary>
    /// Takes the focus with a screen that offers nothing to press, or throws while the argument is
    /// evaluated, before FocusScreen is called.
    /// </summary>
    private sealed class Deaf(bool crashes) : UIContainer
    {
        protected override void OnCreate() => Game.Popups.FocusScreen(crashes ? throw new InvalidOperationException("Ouch") : Object);
    }
}
