namespace Ambrune.Game.Match;

/// <summary>Special blocks that the player is given: by an auto-booster, an advert or a side mission.</summary>
public sealed class SpecialGifts(GameManager game)
{
    private const float SparkleScale = 0.05f;

    /// <summary>Turns a plain block, drawn at random, into a special block.</summary>
    /// <returns>False when there is no such block.</returns>
    public bool SpecialAutoBlockCreate(SBlockType kind, bool evenUnderTiles = false)
    {
        var candidates = game.Board.mBlockDataList
            .Where(block => CanReceiveGift(block) && (evenUnderTiles || block.Cell!.mFType == TileType.None)).ToList();
        if (candidates.Count == 0)
            return false;

        var block = candidates[game.World.Random.Next(candidates.Count)];
        block.BecomeSpecial(kind);
        game.Sound.PlayerEffectOneShot(eSoundType.Box_Open);
        Sparkle(block.Object.WorldPosition);
        if (game.Turn.mgamestate == GameState.InputWait && !game.Stage.mbDrag)
            game.Hints.HintClear(false);
        return true;
    }

    /// <summary>Marks the world position at which a gift arrives.</summary>
    public void Sparkle(Vector2 position) => game.Effects.AddPangEffect(SBlockType.ColorBomb, position, SparkleScale);

    // A gift can arrive in the middle of a turn, and must not land on a block that a match or an effect is about to use.
    private bool CanReceiveGift(BlockData block) =>
        block is { IsAlive: true, Cell: not null, mSType: SBlockType.None or SBlockType.Count }
            and { isTombBlock: false, mbWaitChange: false, bColorBombTarget: false, mbSideMissionCounted: false }
        && block.mType.IsPlainColor()
        && !game.Matches.IsBeingMatched(block.miCellIdx);
}
