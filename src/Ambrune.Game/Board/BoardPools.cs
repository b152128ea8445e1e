/*
 * Keeps blocks and four sorts of flying piece in ring buffers, so that play reuses scene objects.
 * Co_LoadPreBlockObj fills the rings over several frames, then raises the flag that loading is
 * complete. Nothing is handed back by a call: an item counts as free again once its own state says
 * so, and the getters look for such an item. When none is free, TakeBlock adds a block, while the
 * piece getters return null and leave the caller to cope.
 */
namespace Ambrune.Game.Board;

/// <summary>The blocks and the flying pieces of special blocks, made once and handed out in turn.</summary>
public sealed class BoardPools(GameManager game)
{
    private const int ObjectsAFrame = 10;

    private readonly RingBuffer<BlockData> mBlockDataRingBuffer = new();
    private readonly RingBuffer<PangBlock> mPangBlockDataRingBuffer = new();
    private readonly RingBuffer<PangBlock> mPangBlock2DataRingBuffer = new();
    private readonly RingBuffer<PangBlock> mPangBombDataRingBuffer = new();
    private readonly RingBuffer<PangBlock> mPangBomb2DataRingBuffer = new();

    public bool mbPreLoadBlockComplete { get; private set; }

    public SceneObject mPoolPangBlockList => game.Roots.mPoolPangBlockList;

    /// <summary>Fills the pools a few objects a frame, so that the title screen keeps moving.</summary>
    public IEnumerable<Wait> Co_LoadPreBlockObj()
    {
        // Both Concat and Fill are lazy, so nothing is made until the loop below runs, and each
        // pool starts only when the one before it is full.
        var fills = Fill(mBlockDataRingBuffer, Constant.MAX_RING_BLOCKDATA, BoardTemplates.Block, game.Roots.mPoolBlockList)
            .Concat(Fill(mPangBlockDataRingBuffer, Constant.MAX_RING_PBLOCKDATA, BoardTemplates.PangBlock, mPoolPangBlockList))
            .Concat(Fill(mPangBlock2DataRingBuffer, Constant.MAX_RING_PBLOCK2DATA, BoardTemplates.PangBlock2, mPoolPangBlockList))
            .Concat(Fill(mPangBombDataRingBuffer, Constant.MAX_RING_PBOMBDATA, BoardTemplates.PangBomb, mPoolPangBlockList))
            .Concat(Fill(mPangBomb2DataRingBuffer, Constant.MAX_RING_PBOMB2DATA, BoardTemplates.PangBomb2, mPoolPangBlockList));
        foreach (var wait in fills)
            yield return wait;

        yield return Wait.Frame;
        mbPreLoadBlockComplete = true;
    }

    /// <summary>
    /// Handing a block out does not mark it as taken. The caller must move its state off None
    /// before the next request, or the same block may be found again.
    /// </summary>
    public BlockData? GetBlockDataRingBuffer() => mBlockDataRingBuffer.GetFree(static block => block.mState == BlockState.None);

    public PangBlock? GetPangBlockDataRingBuffer() => FreePiece(mPangBlockDataRingBuffer);

    public PangBlock? GetPangBlock2DataRingBuffer() => FreePiece(mPangBlock2DataRingBuffer);

    public PangBlock? GetPangBombDataRingBuffer() => FreePiece(mPangBombDataRingBuffer);

    public PangBlock? GetPangBomb2DataRingBuffer() => FreePiece(mPangBomb2DataRingBuffer);

    /// <summary>A free block. A board cannot do without one, so an exhausted pool grows.</summary>
    internal BlockData TakeBlock() =>
        GetBlockDataRingBuffer() ?? AddTo(mBlockDataRingBuffer, BoardTemplates.Block, game.Roots.mPoolBlockList);

    /// <summary>Fetches back the pieces still in flight, whose tweens end with the stage.</summary>
    internal void RecallPieces()
    {
        RingBuffer<PangBlock>[] rings =
            [mPangBlockDataRingBuffer, mPangBlock2DataRingBuffer, mPangBombDataRingBuffer, mPangBomb2DataRingBuffer];
        foreach (var piece in rings.SelectMany(ring => ring.Items).Where(piece => !piece.IsFree))
            piece.Recall();
    }

    private static PangBlock? FreePiece(RingBuffer<PangBlock> ring) => ring.GetFree(static piece => piece.IsFree);

    private IEnumerable<Wait> Fill<T>(RingBuffer<T> ring, int size, string template, SceneObject parent) where T : Component, new()
    {
        // The ring's own count ends the loop, so blocks that TakeBlock has already added count
        // towards the size.
        for (var i = 0; ring.GetCount() < size; i++)
        {
            AddTo(ring, template, parent);
            // The first pause comes after eleven objects (i = 10), later ones after ten more. The
            // count restarts with each pool, without a pause between pools.
            if (i > 0 && i % ObjectsAFrame == 0)
                yield return Wait.Frame;
        }
    }

    private T AddTo<T>(RingBuffer<T> ring, string template, SceneObject parent) where T : Component, new()
    {
        var item = game.World.Instantiate(template, parent).Attach(new T());
        // A pooled object stays inactive until its taker switches it on, as BoardStore does for
        // blocks.
        item.Object.Active = false;
        ring.Add(item);
        return item;
    }
}
