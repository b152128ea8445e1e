namespace Ambrune.Game.Match;

/// <summary>Rattles the board for a moment when a bomb goes off.</summary>
public sealed class BoardShake(GameManager game)
{
    // Chance of its own: a shake is only for show and must not change what the refill draws.
    private readonly Dice jitter = new(0);
    private float shakeDuration;
    private float shakeAmount;
    private Vector2 originalPos;

    public bool IsShake { get; private set; }

    /// <summary>The rattle that goes with the sound of a blast.</summary>
    public void Rumble() => ShakeCamera(0.15f, 0.0125f);

    /// <param name="duration">Seconds.</param>
    /// <param name="amount">The largest displacement, in world units.</param>
    public void ShakeCamera(float duration, float amount)
    {
        if (IsShake || !game.HasStage)
            return;

        (IsShake, shakeDuration, shakeAmount) = (true, duration, amount);
        originalPos = game.Stage.mCenterObj.WorldPosition;
    }

    public void CheckShake()
    {
        if (!IsShake)
            return;

        game.Stage.mCenterObj.WorldPosition = originalPos + jitter.InsideUnitSphere() * shakeAmount;
        shakeDuration -= game.World.DeltaTime;
        if (shakeDuration <= 0)
            Stop();
    }

    public void Stop()
    {
        if (IsShake && game.HasStage)
            game.Stage.mCenterObj.WorldPosition = originalPos;
        IsShake = false;
    }
}
