namespace Ambrune.Game.Lobby;

/// <summary>Crosses the page at its own height, rests out of sight and crosses again. Its first child's sprite faces left.</summary>
public class MovingDeco : Component
{
    public const float DefaultSpeed = 40;

    private bool isMoveLeft;
    private float Speed;
    private float fDelay;

    /// <summary>The longest rest between two crossings, in seconds.</summary>
    public float DelayLimit { get; init; } = 4;

    /// <summary>Interface units a second; each crossing may be up to 20 slower.</summary>
    public float SpeedValue { get; init; } = DefaultSpeed;

    public Sprite mSprite { get; set; } = null!;

    private bool isPossibleMove { get; set; }

    /// <summary>How far from the middle the sprite is out of sight.</summary>
    private float xValue => (mSprite.Size.X + World.Width) / 2;

    /// <summary>Shows up somewhere on the page, already on its way to the nearer edge.</summary>
    public void ResetCharacter()
    {
        var x = World.Random.Range(-340, 340);
        SetOff(x, left: x < 0);
    }

    protected override void OnCreate() => mSprite = Object.Children[0].Get<Sprite>();

    protected override void OnFirstFrame()
    {
        if (!isPossibleMove)
            ResetCharacter();
    }

    protected override void OnFrame()
    {
        if (isPossibleMove)
            Walk();
        else if ((fDelay -= World.DeltaTime) <= 0)
        {
            var left = World.Random.Next(10000) >= 5000;
            SetOff(left ? xValue : -xValue, left);
        }
    }

    protected virtual void SetOff(float x, bool left)
    {
        (Object.X, isMoveLeft, mSprite.FlipX, isPossibleMove) = (x, left, !left, true);
        Speed = World.Random.Range(SpeedValue - 20, SpeedValue + 1);
    }

    private void Walk()
    {
        var direction = isMoveLeft ? -1 : 1;
        Object.X += direction * Speed * World.DeltaTime;
        if (direction * Object.X > xValue)
            (isPossibleMove, fDelay) = (false, World.Random.Range(1, DelayLimit));
    }
}
