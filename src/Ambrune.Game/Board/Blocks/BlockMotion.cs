/*
 * Carries one block's object through its movements, a little per call of Advance. Each start goes
 * through Begin, which first stops what was running and then notes the start, the target and
 * zeroed time and speed. A swap, a fall and a merge report their arrival to the block, the swapper
 * or the merges, while a ride just ends. Bounce, wiggle and shake are offsets from a resting
 * place, to which Stop returns the block. A finished fall also leaves a flag that a later
 * MoveFinishBounce may turn into a bounce.
 */
namespace Ambrune.Game.Board;

/// <summary>Moves a block's object. One movement runs at a time, and a new one ends the one before.</summary>
internal sealed class BlockMotion(BlockData block, GameManager game)
{
    private const float ArrivalDistance = 1;
    private const float BounceHeight = 3.6f;
    private const float BounceHalfTime = 0.03f;
    private const float WiggleDistance = 5;
    private const float WiggleHalfTime = 0.7f;
    private const float ShakeRadius = 2;

    private Kind kind;
    private Vector2 from;
    private Vector2 to;
    private float elapsed;
    private float speed;
    /// <summary>
    /// Set only by a finished fall and spent by the next MoveFinishBounce; Stop clears it, so a new
    /// movement forfeits the bounce.
    /// </summary>
    private bool bounceCheck;

    private enum Kind
    {
        None,
        Swap,
        Fall,
        Merge,
        Ride,
        Bounce,
        Wiggle,
        Shake,
    }

    public bool IsRunning => kind != Kind.None;

    private Vector2 Position
    {
        get => block.Object.Position;
        set => block.Object.Position = value;
    }

    public void Swap(Vector2 target) => Begin(Kind.Swap, target);

    /// <summary>A block that enters the board fades in over its first cell, so that it does not pop up beside the frame.</summary>
    public void Fall(Vector2 target, bool entersBoard)
    {
        Begin(Kind.Fall, target);
        // Must follow Begin, whose Stop sets the alpha back to 1.
        block.Object.Alpha = entersBoard ? 0 : 1;
    }

    public void FlyInto(Vector2 target) => Begin(Kind.Merge, target);

    /// <summary>One step of a belt.</summary>
    public void Ride(Vector2 target) => Begin(Kind.Ride, target);

    public void Shake() => Begin(Kind.Shake, default);

    public void StopShake() => StopIf(Kind.Shake);

    public void Wiggle(Direction dir)
    {
        if (block.IsResting)
        {
            var (x, y) = dir.Offset();
            BeginInPlace(Kind.Wiggle, new Vector2(x, -y) * WiggleDistance);
        }
    }

    public void StopWiggle() => StopIf(Kind.Wiggle);

    /// <summary>The block has found nowhere to go: if it has just fallen onto another, or up a queue, it bounces.</summary>
    public void MoveFinishBounce()
    {
        if (bounceCheck)
        {
            bounceCheck = false;
            if (block.Cell is not { } cell || game.Board.GetBlockData(cell.miNextIdx) is not null)
                BeginInPlace(Kind.Bounce, new Vector2(0, BounceHeight));
        }
    }

    public void Stop()
    {
        // Only these three sway round their start; a swap, fall, merge or ride that is cut short
        // leaves the block where it has got to.
        if (kind is Kind.Bounce or Kind.Wiggle or Kind.Shake)
            Position = from;

        (kind, bounceCheck, block.Object.Alpha) = (Kind.None, false, 1);
    }

    public void Advance(float seconds)
    {
        if (kind == Kind.None || seconds == 0)
            return;

        elapsed += seconds;
        switch (kind)
        {
            // The guard itself moves the block, so a swap still on its way needs no case of its
            // own. The kind is cleared before the calls below, so that a movement they start is
            // not wiped out.
            case Kind.Swap when Approach(Constant.BlockSwapSpeed * seconds):
                kind = Kind.None;
                block.MoveFinish();
                game.Swapper.Arrive();
                break;
            case Kind.Merge when Approach(Constant.BlockMoveSpeed * seconds):
                kind = Kind.None;
                game.Merges.Land(block);
                break;

            // A fall ends in the frame after it has reached its target.
            case Kind.Fall when Position == to:
                (kind, bounceCheck, block.Object.Alpha) = (Kind.None, true, 1);
                block.MoveFinish();
                break;
            case Kind.Fall:
                speed += Constant.BlockAccel * seconds;
                MoveTowardsTarget(speed * seconds);
                // The alpha grows by the share of a cell covered in this frame, so it is full
                // after one cell.
                block.Object.Alpha = MathF.Min(1, block.Object.Alpha + speed * seconds / BoardGrid.CellSize);
                break;
            case Kind.Ride when elapsed >= Constant.CONVEYOR_MOVE_SPEED:
                (kind, Position) = (Kind.None, to);
                break;
            case Kind.Ride:
                Position = Vector2.Lerp(from, to, elapsed / Constant.CONVEYOR_MOVE_SPEED);
                break;
            case Kind.Bounce when elapsed >= 2 * BounceHalfTime:
                Stop();
                game.Sound.PlayBlockStopSound();
                break;
            case Kind.Bounce:
                Swing(BounceHalfTime, Ease.OutSine);
                break;
            case Kind.Wiggle:
                Swing(WiggleHalfTime, Ease.OutBack);
                break;
            case Kind.Shake:
                // Measured from the start, not from the last position, so the shaking never
                // drifts.
                Position = from + game.World.Random.InsideUnitSphere() * ShakeRadius;
                break;
        }
    }

    private void Begin(Kind movement, Vector2 target)
    {
        // Comes before Position is read, so that a start made in mid-wiggle is taken from the
        // resting place.
        Stop();
        (kind, from, to, elapsed, speed) = (movement, Position, target, 0, 0);
        game.Board.Wake();
    }

    private void BeginInPlace(Kind movement, Vector2 reach)
    {
        Begin(movement, default);
        // The start is known only once Begin has undone any earlier offset.
        to = from + reach;
    }

    private void StopIf(Kind movement)
    {
        if (kind == movement)
            Stop();
    }

    /// <summary>Moves towards the target; true when it is there.</summary>
    private bool Approach(float distance)
    {
        MoveTowardsTarget(distance);
        if (Vector2.Distance(Position, to) < ArrivalDistance)
            Position = to;

        return Position == to;
    }

    private void MoveTowardsTarget(float distance)
    {
        var way = to - Position;
        var length = way.Length();
        // Landing exactly on the target lets a fall's equality test succeed, and a zero length
        // never reaches the division. With 50 to go along (30, 40) and a distance of 10, the step
        // is (6, 8).
        Position = length <= distance ? to : Position + way * (distance / length);
    }

    /// <summary>Out and back, again and again.</summary>
    private void Swing(float halfTime, Ease ease)
    {
        // The phase runs from 0 to 2: below 1 is the way out, the rest the way back. A wiggle at
        // 1.05 seconds has phase 1.5, so it is halfway through its return time.
        var phase = elapsed / halfTime % 2;
        Position = phase < 1 ? Vector2.Lerp(from, to, ease.At(phase)) : Vector2.Lerp(to, from, ease.At(phase - 1));
    }
}
