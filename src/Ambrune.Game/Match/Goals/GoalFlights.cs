namespace Ambrune.Game.Match;

/// <summary>Collected items pop up, queue, and fly one after another to the goal panel, where they are counted.</summary>
public sealed class GoalFlights(GameManager game)
{
    internal const float LandingSeconds = 1f;
    private const float RestSeconds = 0.1f;
    private const float PopSeconds = 0.3f;
    private const float LaunchInterval = 0.03f;
    private const int LandingScore = 20;

    private static readonly Vector2 MemQuestP1 = new(-0.1f, 0.1f);

    private readonly Queue<(int Slot, CBezierCurve? Item)> MissionBlockQueue = new();
    private float MissionBlockDelayTime;
    private int underWay;

    /// <summary>An item has yet to be counted.</summary>
    public bool IsBusy => underWay > 0;

    public void Reset()
    {
        MissionBlockQueue.Clear();
        (MissionBlockDelayTime, underWay) = (0, 0);
        foreach (var bubble in game.Effects.BubbleShooterProjectileList.Items)
            bubble.Active = false;
    }

    /// <summary>Sends a collected item to its goal, if the stage has that goal.</summary>
    public void CheckMissionBlockEffect(MissionType goal, BlockType block, TileType tile, Vector2 position) =>
        AddMissionBlockEffect(new MissionBlockData(game.Missions.GetMissionIndexByMissionType(goal), goal, block, tile, position));

    public void SettingGoldBarMissionBlockEffect(TileType bar, int angle, Vector2 position)
    {
        var slot = game.Missions.GetMissionIndexByMissionType(MissionType.GoldBar);
        AddMissionBlockEffect(new MissionBlockData(slot, MissionType.GoldBar, BlockType.None, bar, position, angle));
    }

    /// <summary>Starts at most one waiting flight a frame.</summary>
    public void CheckMissionBlockQueue()
    {
        if (MissionBlockDelayTime > 0)
        {
            MissionBlockDelayTime -= game.World.DeltaTime;
        }
        else if (MissionBlockQueue.TryDequeue(out var flight))
        {
            game.Timeline.Start(Fly(flight.Slot, flight.Item));
            MissionBlockDelayTime = LaunchInterval;
        }
    }

    private void AddMissionBlockEffect(MissionBlockData data)
    {
        if (data.Slot < 0 || game.Missions.mbAllBlockCreateCheck
            || (data.Goal == MissionType.Bag && game.Missions.CheckMission(data.Slot) == Ret_Mission.Clear))
            return;

        // With every item of the pool in the air the flight is not seen, but it counts all the same.
        var item = game.Effects.MissionBlockEffectList.GetFree(static item => !item.Active) is { } free ? Pop(free, data) : null;
        underWay++;
        game.Timeline.After(PopSeconds, () => MissionBlockQueue.Enqueue((data.Slot, item)));
    }

    private CBezierCurve Pop(SceneObject item, MissionBlockData data)
    {
        GoalItemLook.Dress(item, data);
        item.Active = true;
        item.ScaleTo(data.Goal == MissionType.GoldBar ? 2 : 1.25f, PopSeconds, Ease.OutBack);
        var curve = item.TryGet<CBezierCurve>() ?? item.Attach(new CBezierCurve());
        (curve.P1, curve.P2, curve.P3) = (data.From, MemQuestP1, game.Stage.GetGoalPositionByMissionIndex(data.Slot));
        return curve;
    }

    private IEnumerable<float> Fly(int slot, CBezierCurve? item)
    {
        item?.MoveStart();
        yield return LandingSeconds;

        game.Sound.PlayerEffectOneShot(eSoundType.Stage_ProgressMission);
        game.Counters.UpdateMission_Score(LandingScore);
        yield return RestSeconds;

        game.Stage.UpdateMissionText(slot, -1);
        game.Missions.CheckMissionCount();
        item?.Object.Active = false;
        underWay--;
    }
}
