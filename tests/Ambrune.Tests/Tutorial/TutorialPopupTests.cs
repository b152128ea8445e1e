/*
 * Drives the tutorial popup through a simulated game and checks how it opens, loops, closes and
 * gives way to another stage. Open starts a new game on a stage, while Reload puts a stage into a
 * game already running, so that anything an earlier lesson left behind would show. Pictures are
 * compared through Seen, which turns the sprites on show in the top popup into text. Each test
 * builds its own driver and shares no state with the others.
 */
using Ambrune.Tests.Stage;

namespace Ambrune.Tests.Tutorial;

public sealed class TutorialPopupTests
{
    /// <summary>
    /// These are the keys of LessonScripts.All, written out by hand: a lesson added there is not
    /// tested here until its number is added too.
    /// </summary>
    public static TheoryData<int> Stages =>
        [1, 2, 3, 4, 5, 6, 7, 8, 11, 12, 18, 21, 31, 41, 51, 66, 86, 111, 146, 191, 251, 301, 351, 401, 451];

    [Theory]
    [MemberData(nameof(Stages))]
    public void ALessonLoopsFromTheSamePictureAndClosesAtAnyMomentIntoTheGoalBanner(int stage)
    {
        var driver = Open(stage);
        // The picture one step after loading is the reference for the whole test; both loops and
        // each reload below must give it again.
        var (first, seconds) = (Seen(driver), Lesson.Of(stage).Seconds);
        Assert.NotEmpty(driver.TextOf("Disc/DiscLabel"));
        Assert.Equal(first, Seen(driver.UntilLessonRun()));
        Assert.Equal(first, Seen(driver.UntilLessonRun()));

        // Closes the lesson every 0.35 s and goes on past its end into the next loop. A lesson of
        // 4 s would be closed at 13 moments, from 0 to 4.2 s.
        for (var moment = 0f; moment < seconds + 0.5f; moment += 0.35f)
        {
            var popup = driver.Run(moment).Click("BtnCheck").World.Find("UI Root/TutorialPopup")!;
            Assert.False(popup.Active);
            Assert.True(driver.Game.mFieldUI is { HasFocus: true, bShowMission: true });
            // An open lesson makes this count 2, as the last test shows, so 1 means that the
            // lesson has left the stack.
            Assert.Equal(1, driver.Game.Popups.Count);
            // Watches 30 frames and not just one, to catch an effect that the closed lesson would
            // still start late.
            for (var frame = 0; frame < 30; frame++)
                Assert.DoesNotContain(driver.Step().Game.Roots.mPoolEffectList.Children, effect => effect.Active);

            driver.UntilPlayable();
            Assert.False(driver.Game.Fade.IsShowing || driver.Game.Roots.mImgPopupFade.Active);
            // Gives the next pass a lesson at its start, so that moment counts from there.
            Assert.Equal(first, Seen(Reload(driver, stage)));
        }

        Assert.Empty(driver.Errors);
    }

    [Fact]
    public void TheLessonKeepsThePauseAwayAndLiftsTheEffectsOnlyWhileItShows()
    {
        // Stage 9 has no lesson, so the field is on top at once and the depth read here is the one
        // effects have in normal play.
        var driver = Open(9);
        var effects = driver.Game.Roots.mPoolEffectList.Get<Panel>();
        var onTheBoard = effects.Depth;
        Assert.True(driver.Shows<FieldUI>());

        // Pausing and resuming the application must leave the lesson on top, with no other popup
        // over it.
        Reload(driver.UntilPlayable(), 1).Run(5).World.Pause(true);
        driver.World.Pause(false);
        Assert.True(driver.Step().Shows<TutorialPopupUI>());
        Assert.False(driver.Game.mFieldUI!.AcceptsInput);
        Assert.True(effects.Depth > Kit.PopupDepth);

        Assert.True(driver.Back().Shows<FieldUI>());
        Assert.Equal(onTheBoard, effects.Depth);

        // Leaves by way of the lobby with the lesson still open, a second path that has to put the
        // depth back.
        Reload(driver.UntilPlayable(), 1).Game.Scenes.CB_ResultUI_GoLobby();
        driver.RunUntil(() => driver.Game.Scenes.mbLoadLobbyComplete);
        Assert.Equal(onTheBoard, effects.Depth);
    }

    [Fact]
    public void AStageThatStartsBeneathALessonReplacesIt()
    {
        // Lesson 4 swaps B7 and B17 at 2.0 and pops at 2.3, so 2.2 s interrupts it in the middle
        // of a swap.
        var driver = Reload(Open(4).Run(2.2f), 51);
        Assert.Equal(Seen(Open(51)), Seen(driver));
        // One lesson over the field makes 2; if the first lesson were still there, it would be 3.
        Assert.Equal(2, driver.Game.Popups.Count);

        // Stage 52 has no lesson, so a swipe that works shows that the replaced ones no longer
        // hold back input.
        Assert.True(Reload(driver, 52).UntilPlayable().TrySwipe());
    }

    private static GameDriver Open(int stage) => OnStage.Load(new SampleStage { StageNo = stage }).Step();

    private static GameDriver Reload(GameDriver driver, int stage) => new SampleStage { StageNo = stage }.Open(driver);

    /// <summary>Every sprite of the popup that shows, with its place and size.</summary>
    private static string[] Seen(GameDriver driver) =>
    [
        .. from item in driver.Top.Descendants()
           let sprite = item.TryGet<Sprite>()
           where item.IsActiveInWorld && sprite is { Name.Length: > 0 }
           select $"{sprite.Name} {item.ScreenPosition} {item.Scale} {item.Alpha} {sprite.FillAmount}",
    ];
}
