namespace Ambrune.Game.Match;

/// <summary>Carries its object along a curve: a collected item to its goal, or a bubble to the cell it will pave.</summary>
public sealed class CBezierCurve : GameComponent
{
    private const float MemLimit = 1.1f;
    private const float GoalDelay = 0.1f;
    private const float GoalSpeed = 3f;
    private const float BubbleSpeed = 1.5f;

    private float MemTime;
    private float MemDelay;
    private float MemSpeed;

    /// <summary>The start, in world space.</summary>
    public Vector2 P1 { get; set; }

    /// <summary>The point that pulls the curve aside.</summary>
    public Vector2 P2 { get; set; }

    public Vector2 P3 { get; set; }

    public static Vector2 BezierCurve(Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector2.Lerp(Vector2.Lerp(p1, p2, t), Vector2.Lerp(p2, p3, t), t);
    }

    /// <summary>Flies to the goal panel, swelling on the way, and gives a little bump when it is counted.</summary>
    public void MoveStart()
    {
        const float half = 0.5f / GoalSpeed;
        Begin(GoalDelay, GoalSpeed);
        Object.CancelTweens();
        Object.ScaleTo(2, half).Delayed(GoalDelay).Then().ScaleTo(0.65f, half)
            .Then().ScaleTo(0.75f, GoalFlights.LandingSeconds - GoalDelay - 2 * half)
            .Then().ScaleTo(0.9f, 0.05f).Then().ScaleTo(0.75f, 0.05f);
    }

    /// <summary>Reserves the cell, flies there and leaves a slate on it.</summary>
    public void MoveStartForBubbleShooter(CellData target)
    {
        target.BubbleShooterCheck = true;
        Begin(delay: 0, BubbleSpeed);

        // On the stage's timeline, so that the cell gets its slate even if the pool hands this bubble out again.
        Game.Timeline.After(MemLimit / BubbleSpeed, () =>
        {
            Game.Effects.AddPangEffect(EffectType.bubbleshooter_appear, target.WorldPosition, 1, 0);
            (target.mBType, target.BubbleShooterCheck) = (TileType.BSlateLv1, false);
            target.UpdateData();
            Game.Missions.AdjustShownCount(MissionType.bSlate, 1);
            Object.Active = false;
        });
    }

    protected override void OnCreate() => WantsFrames = false;

    protected override void OnDisable() => WantsFrames = false;

    protected override void OnFrame()
    {
        if (MemDelay > 0)
        {
            MemDelay -= World.DeltaTime;
            return;
        }

        Object.WorldPosition = BezierCurve(P1, P2, P3, MemTime);
        WantsFrames = MemTime < 1;
        MemTime += World.DeltaTime * MemSpeed;
    }

    private void Begin(float delay, float speed) => (MemTime, MemDelay, MemSpeed, WantsFrames) = (0, delay, speed, true);
}
