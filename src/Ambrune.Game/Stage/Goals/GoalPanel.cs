/*
 * Keeps a lookup from mission index to slot, so that progress in the stage reaches the right icon
 * at the top of the screen. SettingMissionText builds the slots and has to run before the other
 * methods have anything to act on.
 */
namespace Ambrune.Game.Stage;

/// <summary>The goals at the top of the screen, a slot for each.</summary>
internal sealed class GoalPanel(GameManager game, SceneObject grid)
{
    private const float goaliconsize = 1.15f;

    private readonly Dictionary<int, SmallGoal> m_List_Goal = [];

    public void SettingMissionText()
    {
        m_List_Goal.Clear();
        foreach (var (index, slot) in GoalIcons.Fill(game, grid, GoalTemplates.SmallGoal))
        {
            m_List_Goal[index] = new SmallGoal(slot);
            if (IsItem(game.Missions.GetMissionType(index)))
                slot["GoalIcon"].Scale = new Vector2(goaliconsize);
        }
    }

    /// <summary>
    /// A mission of kind None has no slot, so its index finds nothing and the call is quietly
    /// dropped, as in SettingMissionClear.
    /// </summary>
    public void UpdateMissionText(int index, int adjustment) => m_List_Goal.GetValueOrDefault(index)?.Adjust(adjustment);

    public void SettingMissionClear(int index) => m_List_Goal.GetValueOrDefault(index)?.Tick();

    public Vector2 GetGoalPositionByMissionIndex(int index) =>
        m_List_Goal.GetValueOrDefault(index)?.MissionIcon.WorldPosition ?? Vector2.Zero;

    private static bool IsItem(MissionType kind) => kind
        is MissionType.Compass or MissionType.Artifact or MissionType.Artifact_B or MissionType.DisBlock or MissionType.DisColor
        or MissionType.Marble or MissionType.Letter or MissionType.Bag or MissionType.Torch or MissionType.Cave
        or MissionType.GoldBar or MissionType.Painting;
}
