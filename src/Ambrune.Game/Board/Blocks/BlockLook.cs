namespace Ambrune.Game.Board;

/// <summary>The pictures of a block: its main one, an animated one for lines, and a bomb's spark.</summary>
public sealed class BlockLook(SceneObject root)
{
    private const int RestingDepth = 5;
    private const int GoingOffDepth = 7;
    private const float FruitSize = 68;

    private readonly TouchArea touch = root.Get<TouchArea>();

    public Sprite mImgBase { get; } = root.Get<Sprite>("BaseImg");

    public FrameAnimation mImgFrameSprite { get; } = root.Get<FrameAnimation>("SpriteImg");

    public SceneObject mBombSpark { get; } = root["boomSpark"];

    public void SetSpriteData(int frameSet) => FrameSets.Play(mImgFrameSprite, frameSet);

    public void Hide()
    {
        mImgBase.Name = "";
        mImgFrameSprite.Object.Active = mBombSpark.Active = false;
    }

    /// <summary>Undoes whatever the block's last life did to it.</summary>
    internal void Reset(BlockType type)
    {
        root.Scale = Vector2.One;
        root.Rotation = mImgBase.Object.Rotation = 0;
        mImgBase.Size = new Vector2(type is BlockType.Marble_On or BlockType.Marble_Off ? BoardGrid.CellSize : FruitSize);
        mImgBase.Object.Depth = mImgFrameSprite.Object.Depth = RestingDepth;
    }

    internal void Show(BlockType type, SBlockType special, bool isQueued)
    {
        // A queue can lie over another chain's cells, and an unseen block must not take their touches.
        touch.Enabled = !isQueued;
        mImgBase.Name = isQueued ? "" : SpriteNames.GetBlockSpriteNameByType(type, special);
        mImgBase.Object.Active = !special.IsLine();
        mImgFrameSprite.Object.Active = special.IsLine();
        mBombSpark.Active = special == SBlockType.Bomb;
        if (special.IsLine())
        {
            mImgFrameSprite.Size = new Vector2(BoardGrid.CellSize);
            SetSpriteData(FrameSets.LineIndex(type, special));
        }
    }

    /// <summary>A block that has gone off shows its effect's picture above its neighbours until it leaves.</summary>
    internal void ShowGoingOff(string sprite, int depth, float degrees)
    {
        mImgBase.Name = sprite;
        (mImgBase.Object.Active, mImgBase.Object.Depth, mImgBase.Object.Rotation) = (true, depth, degrees);
    }

    /// <summary>Only a bomb stays in sight, to swell before its blast.</summary>
    internal void ShowPopped(SBlockType special)
    {
        mBombSpark.Active = false;
        mImgFrameSprite.Object.Active = false;
        if (special != SBlockType.Bomb)
            mImgBase.Name = "";

        if (special.IsLine())
            mImgFrameSprite.Object.Depth = GoingOffDepth;
    }
}
