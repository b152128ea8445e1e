/*
 * Plays the opening of a stage as one chain of tweens: the goals drop in, wait, leave, and then
 * play starts. ShowMission works out which booster timers run, picks the banner's variant by that,
 * fills it and starts the chain, with EndHold and BeginPlay as its callbacks. BeginPlay gives back
 * the back key and the popup fade that ShowMission took, so the chain must reach its end before
 * the stage can be played.
 */
namespace Ambrune.Game.Stage;

/// <summary>Drops in with the stage's goals. When it has left, play begins and the running timers grant their blocks.</summary>
internal sealed class GoalBanner(GameManager game, FieldUI screen)
{
    private const float HoldSeconds = 2;
    private const float BounceSeconds = 0.05f;

    private readonly SceneObject banner = screen.Object["GoalPush"];
    private readonly TouchArea skip = screen.Object.Get<TouchArea>("GoalPush");

    public void ShowMission()
    {
        // The list is taken once and handed on to BeginPlay, so a timer that runs out while the
        // banner is up still grants its block.
        var running = AutoBoosterIcon.All.Where(icon => game.AutoBoosters.SpecialAutoBlockTimeCheck(icon.Timer)).ToList();
        var variant = banner[running.Count > 0 ? "Premium" : "NonPremium"];
        foreach (var child in banner.Children)
            child.Active = child == variant;
        if (running.Count > 0)
            SettingSpecialAutoGrid(variant["SpecialAutoGrid"], running);
        variant.Get<Label>("TitleLabel").Text = game.StageCaption();
        GoalIcons.Fill(game, variant["Grid"], GoalTemplates.Goal);

        screen.bShowMission = true;
        game.Sound.PlayerEffectOneShot(eSoundType.Open_MissionPopup);
        game.Popups.mbEnableBackKey = false;
        game.Popups.PopupFadeOn();
        // A tap does nothing during the drop. The touch area comes on when the banner has landed,
        // and EndHold turns it off again.
        skip.Enabled = false;
        skip.OnClick = OnClickGoalPush;
        banner.Y = GoalTemplates.BannerAway;
        banner.Active = true;
        banner.MoveY(0, 0.5f).Then().MoveY(50, BounceSeconds).OnComplete(() => skip.Enabled = true)
            .Then(delay: HoldSeconds).MoveY(0, BounceSeconds).OnComplete(EndHold)
            .Then().MoveY(-50, BounceSeconds)
            .Then().MoveY(-GoalTemplates.BannerAway, 0.5f).OnComplete(() => BeginPlay(running));
    }

    private static void OnClickGoalPush(SceneObject banner) => banner.CompleteTweens();

    private void SettingSpecialAutoGrid(SceneObject grid, List<AutoBoosterIcon> running)
    {
        // Timers that are not running are visited too, since they need the dark picture and a
        // hidden time.
        foreach (var icon in AutoBoosterIcon.All)
        {
            var (place, runs) = (grid[icon.Timer.ToString()], running.Contains(icon));
            place.Get<Sprite>().Name = runs ? icon.Bright : icon.Dark;
            place["Time"].Active = runs;
            place.Get<Label>("Time").Text = game.AutoBoosters.GetSpecialAutoBlockTimeString(icon.Timer) + "m";
        }
    }

    private void EndHold()
    {
        skip.Enabled = false;
        game.Sound.PlayerEffectOneShot(eSoundType.Close_MissionPopup);
    }

    private void BeginPlay(List<AutoBoosterIcon> running)
    {
        banner.Active = screen.bShowMission = false;
        game.Popups.mbEnableBackKey = true;
        game.Fade.ActivateFadeOut(0.2f);
        game.Popups.PopupFadeOff();

        // A store page opened from the letter has had its moment to take the window; from now on leaving it pauses.
        game.Flow.bShowStoreSuggestionPopup = false;
        game.Turn.BeginPlay();
        if (running.Count == 0)
            return;

        screen.bAutoSpecialBlockProgress = true;
        // The blocks come half a second into play, in the order of AutoBoosterIcon.All, and the
        // flag stays up until two seconds have passed.
        screen.Object.Delay(0.5f, () => running.ForEach(icon => game.Specials.Gifts.SpecialAutoBlockCreate(icon.Block)));
        screen.Object.Delay(2, () => screen.bAutoSpecialBlockProgress = false);
    }
}
