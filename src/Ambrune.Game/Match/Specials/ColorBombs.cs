/*
 * Runs a colour bomb as a timed sequence in two phases: beams pick out the targets one by one,
 * then the same list pops in the same order. Both public methods end in Start, which raises
 * iColorBombPang, and ColorBombPangEnd lowers it after the bomb's death. The jewel flag travels
 * through the whole sequence and decides whether the pops spread jewel tiles.
 */
namespace Ambrune.Game.Match;

/// <summary>A colour bomb's effect: a beam to every block of its colour, which then pop as they are or as lines or bombs.</summary>
public sealed class ColorBombs(GameManager game)
{
    /// <summary>
    /// Converted targets pop at shrinking intervals: 0.3 s, then 0.276 s, then about 0.254 s.
    /// Targets that stay as they are do not use this.
    /// </summary>
    private const float FirstPopInterval = 0.3f;
    private const float PopSpeedUp = 0.92f;

    /// <param name="bomb">It already carries the colour that it targets.</param>
    /// <param name="kind">What the targets become: lines, bombs, or None to stay as they are.</param>
    public void ColorBombPang(BlockData bomb, SBlockType kind)
    {
        var combination = kind == SBlockType.Bomb ? SPangType.BombColorBomb : SPangType.LineColorBomb;
        // For None the jewel question stays open here, and the beam phase answers it from the
        // cells of the targets.
        Start(bomb, kind, kind != SBlockType.None && game.Jewels.IsExistbJewelTileBlockInSpecialPang(bomb, combination));
    }

    /// <summary>Makes an ordinary, line or bomb block the colour bomb of its own colour and kind.</summary>
    public void CombineColorBombPang(BlockData block)
    {
        block.Look.mImgBase.Name = "";
        if (block.IsLineBombBlock())
            Start(block, block.mSType, game.Jewels.IsExistJewelTileBlockInSBlockPang(block));
        else
            Start(block, SBlockType.None, jewel: false);
    }

    private void Start(BlockData bomb, SBlockType kind, bool jewel)
    {
        game.Sound.PlayerEffectOneShot(eSoundType.Stage_ColorbombStart);
        game.Stage.Obj_Aura_Charge.Active = true;
        // A count and not a flag, shared with the double colour bomb. Each start must be matched
        // by one decrease when the effect ends.
        game.Specials.iColorBombPang++;
        bomb.Look.mImgFrameSprite.Object.Active = false;
        game.Timeline.Start(Co_ColorBombPang(bomb, kind, jewel));
    }

    private IEnumerable<float> Co_ColorBombPang(BlockData bomb, SBlockType kind, bool jewel)
    {
        var targets = new List<BlockData>();
        var shown = new List<SceneObject> { ShowCharge(bomb) };
        // The sum starts with the first interval and so runs one interval ahead of the waits
        // already made.
        var (interval, intervalSum) = (Constant.COLORBOMB_INTERVAL, Constant.COLORBOMB_INTERVAL);

        // By position, because refills join the list meanwhile. Nothing leaves it while a colour bomb runs.
        var blocks = game.Board.mBlockDataList;
        for (var i = 0; i < blocks.Count; i++)
        {
            // A colour bomb set off by a swap has taken its partner's colour, so without the test
            // of mSType it would pick itself as a target.
            if (blocks[i] is not { IsAlive: true, mSType: not SBlockType.ColorBomb } target || target.mType != bomb.mType)
                continue;

            targets.Add(target);
            target.bColorBombTarget = true;
            shown.Add(ShowBeam(bomb, target));
            // One target on a jewel tile is enough to make all the pops spread. For lines and
            // bombs the flag was settled before the start.
            if (kind == SBlockType.None)
                jewel |= target.Cell!.mBType == TileType.JewelTile;
            else
                Convert(target, kind);

            yield return interval;
            interval *= Constant.COLORBOMB_INTERVAL_MULTIPLIER;
            intervalSum += interval;
        }

        // Spends what the beams left of the charge time, so more targets mean a shorter wait.
        // After two beams with interval t and multiplier m, the sum to subtract is t + tm + tm².
        yield return Constant.COLORBOMB_DELAY - intervalSum;
        shown.ForEach(effect => effect.Active = false);
        game.Stage.Obj_Aura_Charge.Active = false;
        game.Stage.AuraActivateOn();
        game.Sound.PlayerEffectOneShot(eSoundType.Matching_ColorBombX2);
        game.Turn.Shake.Rumble();

        interval = FirstPopInterval;
        foreach (var target in targets)
        {
            Pop(target, kind, jewel);
            // Without a wait here, unconverted targets all pop in the same step.
            if (kind == SBlockType.None)
                continue;

            yield return interval;
            interval *= PopSpeedUp;
        }

        ColorBombPangEnd(bomb);
    }

    private SceneObject ShowCharge(BlockData bomb)
    {
        const float growth = 3f, seconds = 1.79f;
        var charge = game.Effects.AddColorBombSpriteAni(bomb.Object.WorldPosition);
        charge.ScaleTo(growth, seconds, Ease.OutCubic);
        foreach (var name in (ReadOnlySpan<string>)["ColorBomb_WaitingParticle", "GlowParticle"])
        {
            var particles = charge[name];
            // Set back to one so that the growth starts there, whatever scale the particles had.
            particles.Scale = Vector2.One;
            particles.ScaleTo(growth, seconds, Ease.InOutQuad);
        }

        return charge;
    }

    private SceneObject ShowBeam(BlockData bomb, BlockData target)
    {
        var line = game.Effects.ColorBombBeamList.Get();
        line.Active = true;
        var beam = line.Get<ColorBombBeam>();
        beam.SettingLineRenderer(bomb.Object.WorldPosition, target.Object.WorldPosition);
        beam.SettingColor(target.mType);
        // The caller keeps the beam and switches it off together with the charge when the pops
        // begin.
        return line;
    }

    private void Convert(BlockData target, SBlockType kind)
    {
        // The line direction is drawn anew for each target, so one effect can leave both HLine and
        // VLine blocks.
        target.BecomeSpecial(kind.IsLine() ? game.Specials.DrawLineKind() : kind);
        Flinch.SpinBlock270(target.Object);
    }

    private void Pop(BlockData target, SBlockType kind, bool jewel)
    {
        // The cell and its cover are read before the hit, because the steps after it still need
        // the cell and the state it had.
        var cell = target.Cell!;
        var isCovered = cell.mFType.IsExistFrontTile();
        target.bColorBombTarget = false;
        // Plain and line targets spread jewel tiles before the hit, bombs after it. Under a cover,
        // lines and bombs spread nothing, but a plain target still does.
        if (kind == SBlockType.None || (kind.IsLine() && !isCovered))
            game.Jewels.Spread(cell, jewel);

        // A front tile takes the hit in place of the block beneath it.
        if (isCovered)
            cell.FrontDeath(false, SkillType.None, BlockType.None);
        else
            target.Death(bEffect: true, bSplash: true);

        if (kind == SBlockType.Bomb && !isCovered)
            game.Jewels.Spread(cell, jewel);

        if (kind != SBlockType.None)
            return;

        game.Effects.AddPangEffect(EffectType.ExplosionFireballBlue_noSound, cell.WorldPosition, 1, 0);
        game.Sound.PlayerEffectOneShot(eSoundType.Matching_BombX2_Explosion);
    }

    private void ColorBombPangEnd(BlockData bomb)
    {
        // The kind is cleared first, so that Death meets an ordinary block and not a colour bomb.
        bomb.mSType = SBlockType.None;
        game.Effects.AddColorBombEffect(bomb.Object.WorldPosition);
        bomb.Death(bEffect: false, bSplash: true);
        game.Specials.iColorBombPang--;
    }
}
