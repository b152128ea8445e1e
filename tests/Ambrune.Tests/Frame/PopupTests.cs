/*
 * Checks the popup stack and the screen fade with small templates made for the purpose. The
 * constructor adds an animated and a tweened popup to the catalog and puts a plain screen at the
 * bottom of the stack. Probe counts the clicks and back keys it receives, which shows who had the
 * focus at each moment.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Tests.Frame;

public sealed class PopupTests
{
    private readonly GameDriver driver;
    private readonly Probe screen;

    public PopupTests()
    {
        var templates = GameSetup.Catalog.Templates
            .Add("Animated", () => Build(20).With(new Animator(("Open", _ => Pose.Rest), ("Close", _ => Pose.Rest)), new Probe()))
            .Add("Tweened", () =>
            {
                var tween = WidgetTween.Scale(0.5f, 1, 0.3f);
                return Build(20).With(tween, new Probe { mTween = tween });
            });
        driver = new GameDriver(new() { Catalog = GameSetup.Catalog with { Templates = templates } });
        screen = driver.World.Add(Build(0).With(new Probe())).Get<Probe>();
        Popups.PushUIFocus(screen.Object);
    }

    private PopupStack Popups => driver.Game.Popups;

    [Fact]
    public void OnlyTheTopGetsClicksAndItLiesAboveThePopupBeneath()
    {
        var lower = Open("Animated");
        var upper = Open("Animated");
        Assert.Equal((20, 25), (lower.Object.Get<Panel>().Depth, upper.Object.Get<Panel>().Depth));

        // Moves the upper popup aside so that it no longer covers the lower button. The lower
        // click must still be ignored, because only the top of the stack has the focus.
        upper.Object.X = 200;
        driver.Click(lower.Object["Bottom/Button"]).Click(upper.Object["Bottom/Button"]);
        Assert.Equal((0, 1), (lower.Clicks, upper.Clicks));

        driver.Back().Run(0.3f).Click("Bottom/Button");
        Assert.Equal((1, true), (lower.Clicks, upper.Object.IsDestroyed));
    }

    [Fact]
    public void AnAnimatedPopupLeavesTheStackAtOnceAndOneKeyClosesOnePopup()
    {
        var lower = Open("Animated");
        var upper = Open("Animated");
        driver.World.TimeScale = 0;

        driver.Back().Back();
        // The first key has taken the upper popup off the stack though its object still exists,
        // and the second key is swallowed meanwhile. Otherwise two quick presses would close the
        // lower popup as well.
        Assert.Equal((lower.Object, false, false), (driver.Top, upper.Object.IsDestroyed, lower.mbClose));

        driver.Run(0.2f).Back().Run(0.2f).Click("Bottom/Button");
        Assert.Equal((true, 0, 1), (lower.Object.IsDestroyed, screen.BackKeys, screen.Clicks));
    }

    /// <summary>
    /// The opening tween lasts 0.3 s, so the key arrives once in the middle of it and once after
    /// its end.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void ATweenedPopupClosesWhetherOrNotItHadFinishedOpening(float openFor)
    {
        var popup = Open("Tweened");
        driver.Run(openFor).Back().Click("Bottom/Button").Run(0.4f);

        Assert.Equal((true, 0, screen.Object), (popup.Object.IsDestroyed, popup.Clicks, driver.Top));
    }

    [Fact]
    public void APopupThatIsClosingGoesEvenWhenThePlayerLeavesForTheLobby()
    {
        var popup = Open("Animated");
        driver.Back().Game.Scenes.CB_ResultUI_GoLobby();

        // Run comes first in the expression, so both conditions see the state after the closing
        // time has passed.
        Assert.True(driver.Run(0.3f).World.Find("Popup Root")!.Children.Count == 0 && popup.Object.IsDestroyed);
    }

    [Fact]
    public void TheFadeRunsInRealTimeAndSwallowsTheBackKeyWhileItShows()
    {
        var fade = driver.Game.Fade;
        driver.World.TimeScale = 0;
        fade.ActivateFadeIn(0.2f);
        // The fade must go on even when all tweens are cancelled, or the screen could stay half
        // covered.
        driver.World.Tweens.CancelAll();

        // The fade of 0.2 s takes 12 frames, so six of them give half the opacity.
        driver.Step(6);
        Assert.Equal((0.5f, false), (driver.Game.Roots.mImgFade.Alpha, fade.fadeInEnd));
        driver.Step(6).Back();
        Assert.Equal((1, true, 0), (driver.Game.Roots.mImgFade.Alpha, fade.fadeInEnd, screen.BackKeys));

        fade.ActivateFadeOut(0.5f);
        driver.Run(0.5f).Back();
        Assert.Equal((false, 1), (fade.IsShowing, screen.BackKeys));
    }

    private static SceneObject Build(int depth) => Group("Probe", Group("Bottom", Group("Button").Touchable(100, 100))).OnPanel(depth);

    private Probe Open(string template)
    {
        var popup = Popups.Open<Probe>(template, probe => probe.ShowInit());
        // Probe hooks up its buttons in its first frame, so without this step a click would reach
        // nothing.
        driver.Step();
        return popup;
    }

    private sealed class Probe : UIContainer
    {
        public int Clicks { get; private set; }

        public int BackKeys { get; private set; }

        protected override void OnFirstFrame() => SetChildBtn(Object);

        protected override void OnClick(SceneObject clicked) => Clicks++;

        protected override void OnBackKey()
        {
            BackKeys++;
            // The plain screen has no parent and only counts the key; a popup hangs below the
            // popup root and closes itself.
            if (Object.Parent is not null)
                Close(() => Game.Popups.HidePopup(true));
        }
    }
}
