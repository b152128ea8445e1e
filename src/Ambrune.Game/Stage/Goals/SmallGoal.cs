namespace Ambrune.Game.Stage;

/// <summary>One slot of the goal panel: an icon and the number still to do, until it is ticked off.</summary>
internal sealed class SmallGoal(SceneObject slot)
{
    private readonly SceneObject CheckIcon = slot["CheckIcon"];
    private readonly Label MissionCount = slot.Get<Label>("Label");
    private int iMissionCount = int.TryParse(slot.Get<Label>("Label").Text, out var shown) ? shown : 0;

    public SceneObject MissionIcon { get; } = slot["GoalIcon"];

    public void Adjust(int change)
    {
        if (CheckIcon.Active)
            return;

        iMissionCount += change;
        MissionCount.Text = LM.Number(iMissionCount);
        MissionIcon.Get<Motion>().Restart();
    }

    public void Tick()
    {
        CheckIcon.Active = true;
        MissionCount.Text = "";
    }
}
