namespace Ambrune.Game.Stage;

/// <summary>Sets the stage's goals out in a row, for the banner and for the panel alike.</summary>
internal static class GoalIcons
{
    /// <summary>Replaces the grid's children by a slot for each goal, and returns the slots by mission index.</summary>
    public static List<(int Index, SceneObject Slot)> Fill(GameManager game, SceneObject grid, string template)
    {
        List<(int, SceneObject)> slots = [];
        grid.DestroyChildren();
        for (var index = 0; index < game.Missions.GetMissionTypeCnt(); index++)
        {
            var kind = game.Missions.GetMissionType(index);
            if (kind == MissionType.None)
                continue;

            var slot = game.World.Instantiate(template, grid);
            slot.Get<Sprite>("GoalIcon").Name = GetMissionIconName(game, kind, index);
            slot.Get<Label>("Label").Text = GetMissionText(game, kind, index);
            slots.Add((index, slot));
        }

        grid.Get<Grid>().Reposition();
        return slots;
    }

    private static string GetMissionText(GameManager game, MissionType kind, int index) =>
        HasNumber(kind) ? LM.Number(game.Missions.GetRemaining(kind == MissionType.Score ? 0 : index)) : "";

    private static bool HasNumber(MissionType kind) =>
        kind is not (MissionType.DisColor or (>= MissionType.fSlate_Red and <= MissionType.fSlate_Purple));

    private static string GetMissionIconName(GameManager game, MissionType kind, int index) => kind == MissionType.Block
        ? SpriteNames.GetBlockNameByType((BlockType)game.Board.mCurMapData.miM_Value[index])
        : SpriteNames.GetMissionIconByMissionType(kind);
}
