namespace Ambrune.Game.Board;

/// <summary>Matched blocks flying into one of their run, which then becomes a special block.</summary>
public sealed class Merges(GameManager game)
{
    private const int SpecialScore = 40;

    /// <summary>Seconds for which a new special block stays where it is.</summary>
    private const float SettleTime = 0.3f;

    private readonly List<BlockData> flyers = [];
    private readonly List<Target> targets = [];

    /// <summary>Blocks that are flying, or lingering after their flight. Nothing falls while there are any.</summary>
    public int mTombBlockCnt => flyers.Count;

    /// <summary>Sends a matched block into the block that will become special. Lines and bombs go off in place instead.</summary>
    public void Join(BlockData flyer, BlockData target)
    {
        Track(target);
        target.isTombBlock = true;
        BreakPrison(flyer.Cell!);
        if (flyer.IsLineBombBlock())
            flyer.Death(bEffect: true, bSplash: true);
        else if (flyer.IsAlive)
            flyer.GoTomb(target.Cell!.LocalPosition);

        if (!flyer.IsResting && !flyers.Contains(flyer))
        {
            flyer.isTombBlock = true;
            flyers.Add(flyer);
            target.mTombChildList.Add(flyer);
        }
    }

    internal void Await(BlockData block, SBlockType special)
    {
        var target = Track(block);
        (target.Special, target.Settling) = (special, null);
        block.mbWaitChange = true;
    }

    /// <summary>The end of a flight.</summary>
    internal void Land(BlockData flyer)
    {
        flyer.Death(bEffect: false, bSplash: true);
        if (flyer.mState == BlockState.GoTomb)
        {
            // Something spared it, so it goes back to being an ordinary block.
            flyers.Remove(flyer);
            flyer.isTombBlock = false;
            flyer.Object.Position = flyer.Cell!.LocalPosition;
            flyer.mState = BlockState.CheckMove;
        }
    }

    internal void Forget(BlockData block)
    {
        flyers.Remove(block);
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Block == block)
                targets.RemoveAt(i);
        }
    }

    internal void Step(float seconds)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            var block = target.Block;
            if (target.Settling is null)
            {
                WaitChangeBlockSType(target);
            }
            else if ((target.Settling -= seconds) <= 0)
            {
                block.mbWaitChange = block.isTombBlock = false;
                targets.RemoveAt(i--);
            }
        }
    }

    private Target Track(BlockData block)
    {
        var target = targets.Find(other => other.Block == block);
        if (target is null)
            targets.Add(target = new Target(block));

        target.Settling = null;
        return target;
    }

    /// <summary>A block whose run has gone to another special block has nothing to wait for, and changes at once.</summary>
    private void WaitChangeBlockSType(Target target)
    {
        var block = target.Block;
        if (block.mTombChildList.Exists(static child => child.mState == BlockState.GoTomb))
            return;

        block.mTombChildList.Clear();
        target.Settling = SettleTime;
        if (target.Special != SBlockType.None && block.IsAlive)
            MakeSpecial(block, target.Special);

        target.Special = SBlockType.None;
    }

    private void MakeSpecial(BlockData block, SBlockType special)
    {
        block.BecomeSpecial(special);
        game.Sound.PlayerEffectOneShot(special == SBlockType.ColorBomb ? eSoundType.Matching_ColorBomb : eSoundType.Matching_Bomb);
        game.Counters.UpdateMission_Score(SpecialScore);
        Flinch.FlinchBlockScaleSBlock(block.Object);
        game.Effects.AddPangEffect(special, block.Object.WorldPosition, BoardEffects.BurstScale);
        if (!BreakPrison(block.Cell!))
            block.Cell!.BackDeath();
    }

    /// <summary>A merge opens a prison of either level in one go.</summary>
    private bool BreakPrison(CellData cell)
    {
        if (!cell.IsBindCell())
            return false;

        cell.mFType = TileType.PrisonLv1;
        game.Tiles.FrontDeath(cell, TileHit.Plain);
        return true;
    }

    private sealed class Target(BlockData block)
    {
        public BlockData Block => block;

        public SBlockType Special { get; set; }

        /// <summary>Seconds left until it may fall; null while its flyers are still on their way.</summary>
        public float? Settling { get; set; }
    }
}
