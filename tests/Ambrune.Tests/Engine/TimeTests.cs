/*
 * Checks the engine's routines, tweens, widget tweens and easing curves. Each test starts
 * something on one object in a new world, advances the world by a set number of frames and
 * compares the outcome. A second is 60 frames, so durations and frame counts convert directly.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Tests.Engine;

public class TimeTests
{
    private readonly World world = Sandbox.NewWorld();
    private readonly SceneObject thing;
    private readonly Panel owner;

    public TimeTests()
    {
        thing = world.Add(Group("thing"));
        owner = thing.Attach(new Panel());
    }

    [Fact]
    public void ARoutineStartsAtOnceAndWaitsWholeFrames()
    {
        var frames = new List<long>();
        IEnumerable<Wait> Steps()
        {
            // The first step runs inside StartRoutine, at frame 0. One frame leads to 1, 0.1 s is
            // 6 frames and leads to 7, the end of that frame is still 7, and the condition first
            // holds at 20.
            foreach (var wait in new[] { Wait.Frame, Wait.Seconds(0.1f), Wait.EndOfFrame, Wait.Until(() => world.Frame >= 20) })
            {
                frames.Add(world.Frame);
                yield return wait;
            }

            frames.Add(world.Frame);
        }

        owner.StartRoutine(Steps());
        world.Run(30);

        Assert.Equal([0, 1, 7, 7, 20], frames);
    }

    [Fact]
    public void SwitchingAnObjectOffEndsItsRoutinesButNotItsTweens()
    {
        var calls = new List<string>();
        owner.CallAfter(0.1f, () => calls.Add("routine"));
        thing.Delay(0.1f, () => calls.Add("tween"));
        // The routine ends here, and switching the object on again does not revive it.
        thing.Active = false;
        thing.Active = true;

        world.Run(10);

        Assert.Equal(["tween"], calls);
    }

    [Fact]
    public void OnlyRealTimeGoesOnWhileTheGameStandsStill()
    {
        world.TimeScale = 0;
        thing.MoveX(60, 1);
        thing.MoveY(60, 1).InRealTime();

        world.Run(30);

        Assert.Equal(0, thing.X);
        Assert.Equal(30, thing.Y, 0.01f);
    }

    [Fact]
    public void ASequelStartsFromWhereTheFirstTweenEnded()
    {
        var done = 0;
        thing.MoveY(100, 0.5f, Ease.OutExpo).Then(delay: 0.5f).MoveY(0, 1).PingPong(1).OnComplete(() => done++);

        // The query is lazy: the world moves only while the first assertion reads it, so done must
        // be checked afterwards. The second move runs from frame 60 to 120, and PingPong(1) adds
        // the way back up to 180.
        var heights = Enumerable.Range(0, 6).Select(_ =>
        {
            world.Run(30);
            return MathF.Round(thing.Y);
        });

        Assert.Equal([100, 100, 50, 0, 50, 100], heights);
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData("cancel", 0, 0)]
    [InlineData("cancel all", 0, 0)]
    [InlineData("destroy", 0, 0)]
    [InlineData("complete", 100, 1)]
    public void ATweenCanBeEndedEarly(string how, float x, int completions)
    {
        var done = 0;
        thing.MoveX(100, 1).Delayed(2).OnComplete(() => done++);
        thing.Delay(0, () => { });
        world.Step();
        thing.ScaleTo(2, 1);

        Action end = how switch
        {
            "cancel" => thing.CancelTweens,
            "cancel all" => world.Tweens.CancelAll,
            "destroy" => thing.Destroy,
            _ => thing.CompleteTweens,
        };
        end();
        // Delay and move together take 180 frames, so a tween that survived would have reached 100
        // by now.
        world.Run(200);

        Assert.Equal((x, completions), (thing.X, done));
    }

    [Fact]
    public void AWidgetTweenTurnsBackFromWhereItIs()
    {
        var ends = new List<long>();
        var tween = thing.Attach(WidgetTween.Scale(0, 1, 1));
        tween.OnFinished = () => ends.Add(world.Frame);

        world.Run(20);
        tween.PlayReverse();
        world.Run(100);

        // 20 frames forward and 20 back make 40; turning back from full size would last until 80.
        Assert.Equal([40], ends);
        Assert.Equal(Vector2.Zero, thing.Scale);
        Assert.False(tween.Enabled);
    }

    /// <summary>
    /// OutBack overshoots its target before settling, so a value above 1 is right for it.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.25f, 0.0625f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void EasingsHaveTheirUsualShape(Ease ease, float fraction, float value) => Assert.Equal(value, ease.At(fraction), 0.001f);
}
