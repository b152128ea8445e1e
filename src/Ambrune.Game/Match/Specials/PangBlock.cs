namespace Ambrune.Game.Match;

/// <summary>A pooled piece that flies out of a special block. It is only for show: the hits are timed by the effect.</summary>
public sealed class PangBlock : GameComponent
{
    /// <summary>Interface units; past the board's edge from any cell.</summary>
    private const float Range = 1150;
    private const float FlightSeconds = 1f;

    public bool IsFree { get; private set; } = true;

    /// <summary>Shoots the piece along a line after a delay.</summary>
    public void Run(BlockData block, Direction dir, float delay, bool playsSound)
    {
        Take("PangBlock", block.Cell!, TurnOf(dir));
        var projectile = SpriteNames.GetLinebombProjectileSpriteName(block.mType);
        Object.Delay(delay, () =>
        {
            Object.Rotation = TurnOf(dir);
            Show(projectile);
            Object["Trail"].Active = true;
            if (playsSound)
                Game.Sound.PlayerEffectOneShot(eSoundType.Use_LineBomb);
            Fly(dir);
        });
    }

    /// <summary>Shows a projectile, pulsing and turned along its line, while it waits for its launch.</summary>
    public void ShowReady(string sprite, float degrees)
    {
        Object.Rotation = degrees;
        Show(sprite);
        Flinch.FlinchBlockScaleDouble(Object);
    }

    /// <summary>Swells into one of the four beams of a line and a bomb, and flies off.</summary>
    public void LingBombPangRun(BlockData block, Direction dir, float delay)
    {
        Take("PangBlock", block.Cell!, Facing(dir));
        var colour = SpriteNames.GetBlockNameByType(block.mType);
        foreach (var look in Object["SpriteAnim"].Children)
        {
            look.Active = look.Name == colour;
            look.Get<Sprite>().FlipY = dir is Direction.Right or Direction.Down;
        }

        Object.Delay(delay, () =>
        {
            Object.Active = true;
            Object.ScaleTo(1.5f, 0.5f, Ease.OutQuad).OnComplete(() => Fly(dir));
        });
    }

    /// <summary>Shows the bomb for the one frame of its blast.</summary>
    public void RunBomb(CellData cell, BlockType type, SBlockType special)
    {
        Take("PangBomb", cell, rotation: 0);
        Show(SpriteNames.GetBlockSpriteNameByType(type, special));
        Object.Delay(2 * World.FrameSeconds, Finish);
    }

    /// <summary>Back to the pool, at once.</summary>
    public void Recall()
    {
        StopAllRoutines();
        Object.CancelTweens();
        Object.Find("Trail")?.Active = false;
        Object.Active = false;
        Object.Position = Vector2.Zero;
        IsFree = true;
    }

    /// <summary>How a projectile is turned for its flight; its pictures are drawn upright.</summary>
    private static float TurnOf(Direction dir) => Facing(dir) + 90;

    /// <summary>Degrees from pointing left. Up flies towards lower y; the pieces come in opposite pairs.</summary>
    private static float Facing(Direction dir) => dir switch
    {
        Direction.Left => 0,
        Direction.Up => 90,
        Direction.Right => 180,
        _ => 270,
    };

    private void Take(string kind, CellData cell, float rotation)
    {
        IsFree = false;
        Object.Name = $"{kind}_{cell.miX}x{cell.miY}";
        (Object.WorldPosition, Object.Scale, Object.Rotation) = (cell.WorldPosition, Vector2.One, rotation);
    }

    private void Show(string sprite)
    {
        Object.Get<Sprite>().Name = sprite;
        Object.Active = true;
    }

    private void Fly(Direction dir)
    {
        var (x, y) = dir.Offset();
        Object.Move(Object.Position + new Vector2(x, y) * Range, FlightSeconds).OnComplete(Finish);
    }

    /// <summary>While a colour bomb runs, all that the board has shown stays in place until it ends.</summary>
    private void Finish()
    {
        if (Game.Specials.iColorBombPang == 0)
            Recall();
        else
            StartRoutine(AfterColourBombs());
    }

    private IEnumerable<Wait> AfterColourBombs()
    {
        yield return Wait.Until(() => Game.Specials.iColorBombPang == 0);
        Recall();
    }
}
