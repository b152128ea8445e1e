namespace Ambrune.Game.Board;

/// <summary>One block, from the moment it is taken from the pool until it is back there.</summary>
public sealed class BlockData : GameComponent
{
    private const int Pooled = BoardGrid.NoCell;

    private int cellIndex = Pooled;
    private BlockState state;
    private float mfDeathElapseTime;

    public BlockLook Look { get; private set; } = null!;

    /// <summary>A plain colour, Bomb01 for a colour bomb, or an item or blocker.</summary>
    public BlockType mType { get; set; }

    public SBlockType mSType { get; set; }

    /// <summary>The cell that the block is on or is moving to; below zero, its place in a refill queue.</summary>
    public int miCellIdx
    {
        get => cellIndex;
        set
        {
            Game.Board.Relocate(this, cellIndex, value);
            cellIndex = value;
        }
    }

    public BlockState mState
    {
        get => state;
        set
        {
            state = value;
            Game.Board.Wake();
        }
    }

    /// <summary>For a refill: the start cell of the chain that it was made for.</summary>
    public int miNextIdxInNew { get; internal set; }

    /// <summary>The match pass that is making this block special, and in which nothing pops it.</summary>
    public int miProtectCount { get; set; }

    /// <summary>The block is about to become special, or has only just.</summary>
    public bool mbWaitChange { get; internal set; }

    /// <summary>The block takes part in a merge, as a flyer or as the target.</summary>
    public bool isTombBlock { get; internal set; }

    /// <summary>The blocks flying into this one.</summary>
    public List<BlockData> mTombChildList { get; } = [];

    public bool bColorBombTarget { get; set; }

    public bool mbCheckMissionDone { get; set; }

    public bool mbSideMissionCounted { get; set; }

    /// <summary>Moves until a lit marble goes dark.</summary>
    public int iMarbleCheck { get; internal set; }

    /// <summary>The line sweep that this block started last.</summary>
    public Routine? Co_LineBomb { get; set; }

    public CellData? Cell => Game.Board.GetCellData(cellIndex);

    /// <summary>On a cell and not popped.</summary>
    public bool IsAlive => cellIndex >= 0 && state is not (BlockState.None or BlockState.Death);

    public bool IsResting => state is BlockState.Wait or BlockState.CheckMove;

    internal BlockMotion Motion { get; private set; } = null!;

    /// <summary>Grows along the board's block list.</summary>
    internal int ListOrder { get; set; }

    /// <summary>An artifact that has reached a goal cell and is about to be collected.</summary>
    internal bool IsDelivered => mType.IsArtifact() && Cell is { mbArtifactEnd: true, IsOpen: true };

    public void UpdateData() => Look.Show(mType, mSType, isQueued: cellIndex < 0);

    /// <summary>Takes on a special power at once. A colour bomb has no colour.</summary>
    public void BecomeSpecial(SBlockType special)
    {
        (mType, mSType) = (special == SBlockType.ColorBomb ? BlockType.Bomb01 : mType, special);
        UpdateData();
    }

    /// <summary>One hit, with or without its burst and points, with or without splashing the neighbours.</summary>
    public void Death(bool bEffect, bool bSplash) => Game.Blocks.Hit(this, bEffect, bSplash);

    /// <summary>The block becomes special once the blocks flying into it have arrived.</summary>
    public void ChangeBlockSType(SBlockType special) => Game.Merges.Await(this, special);

    public void EnableHint(Direction dir) => Motion.Wiggle(dir);

    public void DisableHint() => Motion.StopWiggle();

    public void StartShakeBlockObj() => Motion.Shake();

    public void StopShakeBlock() => Motion.StopShake();

    /// <summary>Back to the pool, without a pop.</summary>
    public void Delete()
    {
        Object.CancelTweens();
        Motion.Stop();
        Game.Merges.Forget(this);
        Game.Board.RemoveBlockData(this);
        miCellIdx = Pooled;
        state = BlockState.None;
        Object.Active = false;
        Game.Roots.mPoolBlockList.Add(Object);
    }

    protected override void OnCreate()
    {
        Look = new BlockLook(Object);
        Motion = new BlockMotion(this, Game);
    }

    internal void SetData(int index, BlockType code)
    {
        (mType, mSType) = code.Split();
        miCellIdx = index;
        mState = BlockState.Wait;
        miNextIdxInNew = CellLayout.NoLink;
        miProtectCount = -1;
        mbWaitChange = isTombBlock = bColorBombTarget = mbCheckMissionDone = mbSideMissionCounted = false;
        iMarbleCheck = mType == BlockType.Marble_On ? 1 : 0;
        mTombChildList.Clear();
        Co_LineBomb = null;
        Look.Reset(mType);
        UpdateData();
    }

    /// <summary>From now on the block belongs to its target, and the place that it leaves is free.</summary>
    internal void Move(int target, bool isDrag)
    {
        var entersBoard = cellIndex < 0 && target >= 0;
        mState = BlockState.Move;
        miCellIdx = target;
        var position = Cell?.LocalPosition ?? Game.Refill.QueuePosition(miNextIdxInNew, target);
        if (isDrag)
            Motion.Swap(position);
        else
            Motion.Fall(position, entersBoard);

        if (entersBoard)
        {
            Game.Refill.Leave(this);
            UpdateData();
        }
    }

    internal void MoveFinish()
    {
        mState = BlockState.CheckMove;
        Object.Name = Cell?.BlockName ?? $"_Block_{miNextIdxInNew}_{cellIndex}";
    }

    internal void GoTomb(Vector2 target)
    {
        mState = BlockState.GoTomb;
        Motion.FlyInto(target);
    }

    internal void Die()
    {
        Object.CancelTweens();
        Motion.Stop();
        mState = BlockState.Death;
        mfDeathElapseTime = 0;
        Look.ShowPopped(mSType);
    }

    /// <summary>The block's own part of a frame.</summary>
    internal void Decide(float seconds, bool mayFall)
    {
        if (mbWaitChange)
            return;

        if (state == BlockState.CheckMove && mayFall)
        {
            Game.Gravity.Pull(this);
        }
        else if (state == BlockState.Death && Game.Specials.iColorBombPang == 0)
        {
            mfDeathElapseTime += seconds;
            if (mfDeathElapseTime >= Constant.mfDeathDelayTime)
                Delete();
        }
    }
}
