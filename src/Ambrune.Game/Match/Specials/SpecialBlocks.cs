namespace Ambrune.Game.Match;

/// <summary>Special blocks going off alone, and the two counters by which running effects hold the board still.</summary>
public sealed class SpecialBlocks(GameManager game)
{
    public const float LineDelay = 0.35f;
    private const float LineHold = LineDelay + Constant.Time_LinebombEnd;
    public const float GiftEffectScale = 0.05f;
    internal const int RaisedDepth = 8;
    private const float BombFuse = 0.31f;

    public SpecialHits Hits { get; } = new(game);
    public ColorBombs ColorBombs { get; } = new(game);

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
        LaunchProjectiles(block, block.mSType, ready, playsSound: true);
    }

    public void BombPang(BlockData block) => game.Timeline.Start(Co_BombPang(block, block.Cell!, block.mType));

    public bool IsExistSBlock() => game.Board.mBlockDataList.Any(IsSBlock);

    public bool IsExistColorBomb() => game.Board.mBlockDataList.Any(IsColorBomb);

    public void SBlockDeath() => KillAll(IsSBlock);

    public void ColorBombDeath() => KillAll(IsColorBomb);

    /// <summary>Turns a free plain block, drawn at random, into a special block.</summary>
    /// <returns>False when there is no such block.</returns>
    public bool SpecialAutoBlockCreate(SBlockType kind)
    {
        var candidates = game.Board.mBlockDataList.Where(CanReceiveGift).ToList();
        if (candidates.Count == 0)
            return false;

        var block = candidates[game.World.Random.Next(candidates.Count)];
        if (kind == SBlockType.ColorBomb)
            block.mType = BlockType.Bomb01;
        block.mSType = kind;
        block.UpdateData();
        game.Sound.PlayerEffectOneShot(eSoundType.Box_Open);
        game.Effects.AddPangEffect(SBlockType.ColorBomb, block.Object.WorldPosition, GiftEffectScale);
        if (game.Turn.mgamestate == GameState.InputWait && !game.Stage.mbDrag)
            game.Hints.HintClear(false);
        return true;
    }

    /// <summary>Shows the two projectiles that fly apart along a line. An empty pool only costs the show.</summary>
    internal void LaunchProjectiles(BlockData block, SBlockType kind, string readySprite, bool playsSound)
    {
        var (first, second) = kind == SBlockType.VLine ? (Direction.Down, Direction.Up) : (Direction.Left, Direction.Right);
        if (game.Pools.GetPangBlockDataRingBuffer() is { } piece)
        {
            piece.Run(block, first, LineDelay, playsSound: false);
            piece.ShowReady(readySprite);
        }

        game.Pools.GetPangBlockDataRingBuffer()?.Run(block, second, LineDelay, playsSound);
    }

    private static bool IsSBlock(BlockData block) => block is { IsAlive: true, mSType: not (SBlockType.None or SBlockType.Count) };

    private static bool IsColorBomb(BlockData block) => block is { IsAlive: true, mSType: SBlockType.ColorBomb };

    /// <summary>A block that goes off while it becomes a new special block keeps the look of a living one.</summary>
    private static void Dress(BlockData block, string sprite)
    {
        if (block.mState != BlockState.Death)
            return;

        block.Look.mImgBase.Object.Depth = RaisedDepth;
        block.Look.mImgBase.Name = sprite;
    }

    // A gift can arrive in the middle of a turn, and must not land on a block that a match or an effect is about to use.
    private bool CanReceiveGift(BlockData block) =>
        block is { IsAlive: true, Cell.mFType: TileType.None, mSType: SBlockType.None or SBlockType.Count }
            and { isTombBlock: false, mbWaitChange: false, bColorBombTarget: false, mbSideMissionCounted: false }
        && block.mType.IsPlainColor()
        && !game.Matches.IsBeingMatched(block.miCellIdx);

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
