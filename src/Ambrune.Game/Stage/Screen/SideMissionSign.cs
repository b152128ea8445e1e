/*
 * Keeps the hanging sign in step with the side mission. RefreshRandomMissionUI reads the mission's
 * state, writes the texts and sets a target for the bar; FillBar, meant to be called every frame,
 * moves the bar towards that target and then ends the animation. The two meet in the target value
 * and the flag that says the bar is still moving.
 */
namespace Ambrune.Game.Stage;

/// <summary>The hanging sign that shows the running side mission, its progress and its reward.</summary>
internal sealed class SideMissionSign(GameManager game, SceneObject sign)
{
    /// <summary>
    /// In shares of the whole bar, so an empty bar fills in a third of a second.
    /// </summary>
    private const float FillPerSecond = 3;

    private readonly Label RandomMissionCountLabel = sign.Get<Label>("Label");
    private readonly Label RandomMissionRewardCountLabel = sign.Get<Label>("RewardLLabel");
    private readonly Sprite RandomMissionProgressBar = sign.Get<Sprite>("ProgressBarAnchor/ProgressBar");
    private readonly WidgetTween RandomMissionProgressBarTweenColor = sign.Get<WidgetTween>("ProgressBarAnchor/ProgressBar");
    private readonly SceneObject goal = sign["GoalSprite"];
    private readonly SceneObject reward = sign["RewardSprite"];
    private (int Amount, int Total) shown;
    private float RandomMissionProgressBarValue;
    private bool RandomMissionProgressBarAnimCheck;

    /// <summary>
    /// Pass true for init when a mission starts: only then are the icons and the reward text set.
    /// Other refreshes touch just the count and the visibility.
    /// </summary>
    public void RefreshRandomMissionUI(bool init)
    {
        var missions = game.SideMissions;
        if (game.Missions.mbAllBlockCreateCheck || missions.CurrentRandomMissonProgress == RandomMissonProgress.none)
        {
            sign.Active = false;
            return;
        }

        // Comes before the check for ready, so that the last count of a finished mission still
        // reaches the label and the bar.
        ShowCount(missions.CurrentRandMissionAmount, missions.CurrentRandMissionTotalAmount);
        if (missions.CurrentRandomMissonProgress == RandomMissonProgress.ready)
        {
            // The icons shrink away, but the sign's visibility is left as it was.
            goal.Get<WidgetTween>().PlayReverse();
            reward.Get<WidgetTween>().PlayReverse();
            RandomMissionRewardCountLabel.Text = "";
            return;
        }

        sign.Active = true;
        if (!init)
            return;

        var (rewardSprite, rewardInfo) = missions.GetRandomMissionRewardSpriteName();
        PopIn(goal, missions.GetRandomMissionSpriteName());
        PopIn(reward, rewardSprite);
        RandomMissionRewardCountLabel.Text = rewardInfo;
    }

    public void FillBar()
    {
        if (!RandomMissionProgressBarAnimCheck)
            return;

        // Only a rise is animated. When a new mission puts the target below the present fill, this
        // test fails at once and the bar drops straight to it.
        if (RandomMissionProgressBar.FillAmount < RandomMissionProgressBarValue)
        {
            RandomMissionProgressBar.FillAmount += FillPerSecond * game.World.DeltaTime;
            return;
        }

        // The tint may stop halfway and the last step may overshoot the target, so colour and fill
        // are both set exactly.
        RandomMissionProgressBarAnimCheck = RandomMissionProgressBarTweenColor.Enabled = false;
        RandomMissionProgressBar.Color = Color.White;
        RandomMissionProgressBar.FillAmount = RandomMissionProgressBarValue;
    }

    private static void PopIn(SceneObject icon, string sprite)
    {
        icon.Get<Sprite>().Name = sprite;
        icon.Get<WidgetTween>().PlayForward();
    }

    // Every popped block asks for a refresh, and most of them change nothing.
    private void ShowCount(int amount, int total)
    {
        if (shown == (amount, total))
            return;

        shown = (amount, total);
        RandomMissionCountLabel.Text = $"{LM.Number(amount)}/{LM.Number(total)}";
        // The cast keeps the fraction (3 of 10 gives 0.3, not 0), and a total of zero is divided
        // as one.
        RandomMissionProgressBarValue = (float)amount / Math.Max(total, 1);
        RandomMissionProgressBarAnimCheck = true;
        RandomMissionProgressBarTweenColor.PlayForward();
    }
}
