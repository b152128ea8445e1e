namespace Ambrune.Game.Match;

/// <summary>Special blocks going off alone, and the two counters by which running effects hold the board still.</summary>
public sealed class SpecialBlocks(GameManager game)
{
    public const float LineDelay = 0.35f;
    private const float LineHold = LineDelay + Constant.Time_LinebombEnd;
    internal const int RaisedDepth = 8;
    private const float BombFuse = 0.31f;

    public SpecialHits Hits { get; } = new(game);
    public ColorBombs ColorBombs { get; } = new(game);
    public SpecialGifts Gifts { get; } = new(game);

    /// <summary>Line and bomb effects that still hold the turn.</summary>
    public int iSpecialPang { get; set; }

    /// <summary>Colour-bomb effects running. While there is one, the dead also linger in place.</summary>
    public int iColorBombPang
    {
        get;
        set
        {
            field = value;
            if (value == 0)
            {
                game.Sound.StopColorBombLoopSound();
            }
            else if (value == 1)
            {
                game.Sound.PlayerEffectOneShot(eSoundType.Use_ColorBomb);
                game.Sound.PlayColorBombLoopSound();
            }
        }
    }

    /// <summary>Nothing may fall and the turn may not go on.</summary>
    public bool IsHolding => iSpecialPang > 0 || iColorBombPang > 0;

    public void Reset() => iSpecialPang = iColorBombPang = 0;

    public SBlockType DrawLineKind() => game.World.Random.Next(2) == 1 ? SBlockType.HLine : SBlockType.VLine;

    public void LinePang(BlockData block)
    {
        iSpecialPang++;
        game.Timeline.After(LineHold, () => iSpecialPang--);
        var jewel = game.Jewels.IsExistJewelTileBlockInSBlockPang(block, block.mSType);
        block.Co_LineBomb?.Stop();
        block.Co_LineBomb = Hits.LineBombProgress(block.mSType, block.Cell, jewel, LineDelay);

        var ready = SpriteNames.GetLinebombReadySpriteName(block.mType, block.mSType);
        Dress(block, ready, ReadyTurn(block.mSType));
        LaunchProjectiles(block, block.mSType, ready, sounds: (false, true));
    }

    public void BombPang(BlockData block) => game.Timeline.Start(Co_BombPang(block, block.Cell!, block.mType));

    public bool IsExistSBlock() => game.Board.mBlockDataList.Any(IsSBlock);

    public bool IsExistColorBomb() => game.Board.mBlockDataList.Any(IsColorBomb);

    public void SBlockDeath() => KillAll(IsSBlock);

    public void ColorBombDeath() => KillAll(IsColorBomb);

    /// <summary>
    /// Shows the two projectiles that fly apart along a line; the first waits for its launch with the ready look. An empty pool
    /// only costs the show.
    /// </summary>
    internal void LaunchProjectiles(BlockData block, SBlockType kind, string readySprite, (bool First, bool Second) sounds)
    {
        var (first, second) = Ways(kind);
        if (game.Pools.GetPangBlockDataRingBuffer() is { } piece)
        {
            piece.Run(block, first, LineDelay, sounds.First);
            piece.ShowReady(readySprite, ReadyTurn(kind));
        }

        game.Pools.GetPangBlockDataRingBuffer()?.Run(block, second, LineDelay, sounds.Second);
    }

    /// <summary>The ready picture is drawn upright, for a column.</summary>
    private static float ReadyTurn(SBlockType line) => line == SBlockType.HLine ? 90 : 0;

    private static (Direction First, Direction Second) Ways(SBlockType line) =>
        line == SBlockType.VLine ? (Direction.Up, Direction.Down) : (Direction.Left, Direction.Right);

    private static bool IsSBlock(BlockData block) => block is { IsAlive: true, mSType: not (SBlockType.None or SBlockType.Count) };

    private static bool IsColorBomb(BlockData block) => block is { IsAlive: true, mSType: SBlockType.ColorBomb };

    /// <summary>A block that goes off while it becomes a new special block keeps the look of a living one.</summary>
    private static void Dress(BlockData block, string sprite, float degrees = 0)
    {
        if (block.mState == BlockState.Death)
            block.Look.ShowGoingOff(sprite, RaisedDepth, degrees);
    }

    private void KillAll(Func<BlockData, bool> isVictim)
    {
        // The deaths add refill blocks to the list.
        foreach (var block in game.Board.mBlockDataList.ToArray().Where(isVictim))
            block.Death(bEffect: true, bSplash: true);
    }

    private IEnumerable<float> Co_BombPang(BlockData block, CellData cell, BlockType colour)
    {
        iSpecialPang++;
        var jewel = game.Jewels.IsExistJewelTileBlockInSBlockPang(block, SBlockType.Bomb);
        Dress(block, SpriteNames.GetBombProjectileSpriteName(colour));
        Flinch.FlinchBlockBombpang(block.Object);
        yield return BombFuse;

        game.Jewels.Spread(cell, jewel);
        Dress(block, "");
        game.Sound.PlayerEffectOneShot(eSoundType.Use_Bomb);
        game.Turn.Shake.Rumble();
        Hits.Blast(cell, BlastAreas.Bomb, SkillType.None, colour, jewel);
        game.Effects.AddPangBombEffect(cell.WorldPosition);
        game.Pools.GetPangBombDataRingBuffer()?.RunBomb(cell, colour, SBlockType.Bomb);
        yield return World.FrameSeconds;

        iSpecialPang--;
    }
}
