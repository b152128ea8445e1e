namespace Ambrune.Game.Board;

/// <summary>One position of the board: its two tiles, its fall links and the group it belongs to.</summary>
public sealed class CellData : GameComponent
{
    private const float mfDeathElapseTime = 0.3f;

    private float mfDeathElapseTime_Count;

    public CellView View { get; private set; } = null!;

    public int miIdx { get; private set; }

    public int miX { get; private set; }

    public int miY { get; private set; }

    /// <summary>The cell that feeds this one, <see cref="CellLayout.NoLink"/> or <see cref="CellLayout.NoCreate"/>.</summary>
    public int miPrevIdx { get; private set; }

    /// <summary>The cell that a block falls into from here, or <see cref="CellLayout.NoLink"/>.</summary>
    public int miNextIdx { get; private set; }

    /// <summary>The cell where this chain's new blocks enter, or <see cref="CellLayout.NoCreate"/>.</summary>
    public int miStartIdx { get; private set; }

    public Direction Fall { get; private set; }

    public TileType mBType { get; set; }

    public TileType mFType { get; set; }

    /// <summary>An artifact that rests here is collected.</summary>
    public bool mbArtifactEnd { get; private set; }

    /// <summary>A tile has just been removed; no block enters or leaves yet.</summary>
    public bool bDeathWait { get; private set; }

    /// <summary>The cell has lost its block and no new one has been asked for yet.</summary>
    public bool isEmptyCell { get; set; }

    /// <summary>A bubble is on its way to this cell.</summary>
    public bool BubbleShooterCheck { get; set; }

    /// <summary>The gold bar, crayon box or combo light that covers this cell.</summary>
    public TileGroup? Group { get; internal set; }

    /// <summary>The painting under this cell's dust.</summary>
    public Painting? Painting { get; internal set; }

    public BlockData? Block => Game.Board.GetBlockData(miIdx);

    /// <summary>Floor with nothing on it that would keep a block out.</summary>
    public bool IsOpen => mFType == TileType.None && mBType != TileType.None;

    /// <summary>A block may move in right now.</summary>
    public bool isActiveCell => IsOpen && !bDeathWait && Block is null;

    /// <summary>Hits in the very frame of a removal still count; later ones are dropped until the linger is over.</summary>
    public bool IgnoresHits => mfDeathElapseTime_Count > 0;

    public Vector2 LocalPosition => Object.Position;

    public Vector2 WorldPosition => Object.WorldPosition;

    /// <summary>The object name of a block that stands here.</summary>
    public string BlockName { get; private set; } = "";

    public void UpdateData() => View.Redraw(mBType, mFType);

    public void BackDeath() => Game.Tiles.BackDeath(this);

    public void FrontDeath(bool isSBlock, SkillType skillCheck, BlockType colorCheck) =>
        Game.Tiles.FrontDeath(this, new TileHit(isSBlock, skillCheck, colorCheck));

    public void JewelTileProgress() => Game.Jewels.JewelTileProgress(this);

    internal void SetData(CellLayout layout, Vector2 origin)
    {
        View = Object.Get<CellView>();
        (miIdx, miX, miY) = (layout.Index, layout.Index % BoardGrid.Size, layout.Index / BoardGrid.Size);
        (miPrevIdx, miNextIdx, miStartIdx, Fall) = (layout.Prev, layout.Next, layout.Start, layout.Fall);
        (mBType, mFType) = (layout.Back, layout.Front);
        BlockName = $"Block_{miX}x{miY}";
        Object.Name = $"Cell_{miX}x{miY}";
        Object.Position = origin + new Vector2(miX, -miY) * BoardGrid.CellSize;
        UpdateData();
    }

    internal void BecomeArtifactEnd()
    {
        mBType = TileType.Normal;
        mbArtifactEnd = true;
        UpdateData();
        View.ShowGoalMarker();
    }

    /// <summary>Takes the front tile away and starts the linger. A cell left without a block asks for one.</summary>
    internal void RemoveFront()
    {
        mFType = TileType.None;
        if (!bDeathWait)
        {
            bDeathWait = true;
            Game.Board.AddLingering(this);
        }

        if (Block is null)
            Game.Refill.Vacate(this);

        UpdateData();
    }

    /// <summary>One frame of the linger; false once it is over.</summary>
    internal bool Linger(float seconds)
    {
        bDeathWait = mfDeathElapseTime_Count < mfDeathElapseTime;
        mfDeathElapseTime_Count = bDeathWait ? mfDeathElapseTime_Count + seconds : 0;
        return bDeathWait;
    }
}
