namespace Ambrune.Game.Rewards;

/// <summary>The star box's button in the lobby and on a stage's result: it counts the stars and pulses when a box is due.</summary>
internal static class StarBoxButton
{
    public static void Refresh(SceneObject button, PlayerState player)
    {
        button.Get<Label>("Label").Text = $"{LM.Number(player.StarBoxCount)}/{LM.Number(player.GetStarBoxGoalCount())}";
        StarBoxAni(button, player.IsStarBoxCountPossible());
    }

    private static void StarBoxAni(SceneObject button, bool enable)
    {
        button.Get<WidgetTween>().Enabled = enable;
        if (!enable)
            button.Scale = Vector2.One;
    }
}
