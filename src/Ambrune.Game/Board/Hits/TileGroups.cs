/*
 * Keeps the list of tiles that span cells and plays out what a hit does to them. SetUp links a
 * head cell and its matching neighbours to one shared TileGroup, and Hit sends each strike to the
 * rule for the group's kind. Gold bars and crayon boxes lose pieces until none is left, while a
 * combo light counts hits up and can lose them again in EndComboLightTurn. Both ways end in
 * Remove, which unlinks the cells and takes the group out of the remaining counts.
 */
namespace Ambrune.Game.Board;

/// <summary>The tiles that span several cells: gold bars, crayon boxes and combo lights.</summary>
public sealed class TileGroups(GameManager game)
{
    private const int ComboLights = 3;
    private const float BoxBurstScale = 0.2f;

    private readonly List<TileGroup> groups = [];

    public int miRemainGoldBarCnt => groups.Where(group => group.Kind.IsGoldBar()).Sum(group => group.PiecesLeft);

    public int miRemainCrayonCnt => groups.Where(group => group.Kind.IsCrayon()).Sum(group => group.PiecesLeft);

    internal void Reset() => groups.Clear();

    /// <summary>Forms the group that a newly built cell heads, if any.</summary>
    internal void SetUp(CellData parent)
    {
        if (GroupShapes.Members(parent.mFType) is { Length: > 0 } shape)
        {
            // A neighbour that is missing or carries another front tile is left out, so a group
            // can have fewer than four cells. Its pieces come from the parent's type alone:
            // GoldBar_UL_9 gives nine whatever cells joined.
            var members = shape.SelectMany(member =>
                game.Board.GetCellData(BoardGrid.Step(parent.miIdx, member.Offset)) is { } cell && cell.mFType == member.Front
                    ? new[] { cell }
                    : []);
            var group = new TileGroup(parent, [parent, .. members], GroupShapes.Pieces(parent.mFType));
            groups.Add(group);
            foreach (var cell in group.Cells)
                cell.Group = group;
        }
    }

    internal void Hit(TileGroup group, TileHit hit)
    {
        if (group.Kind.IsGoldBar())
            CheckGoldBarHp(group);
        else if (group.Kind.IsCrayon())
            CheckCrayonHP(group, hit);
        else
            CheckComboLightHP(group, hit.Skill);
    }

    /// <summary>The end of a turn: a spent move puts out one light of each combo light that it did not hit.</summary>
    internal void EndComboLightTurn(bool moveSpent)
    {
        foreach (var light in groups.Where(group => group.Kind == TileType.ComboLightParent))
        {
            // Only a plain hit sets bComboLightHitCheck, so a light struck by line boosters alone
            // still loses one here.
            if (moveSpent)
                ComboLightHpProgress(light);

            light.bComboLightHitCheck = light.bVLineHitCheck = light.bHLineHitCheck = false;
        }
    }

    private void ComboLightHpProgress(TileGroup light)
    {
        if (light.miBigCellHitCnt > 0 && !light.bComboLightHitCheck)
        {
            game.Sound.PlayerEffectOneShot(eSoundType.Pang_combolight_Off);
            light.Parent.View.ShowComboLights(--light.miBigCellHitCnt);
        }
    }

    private void CheckGoldBarHp(TileGroup bar)
    {
        var piece = bar.miBigCellHitCnt;
        // The share of the circle already gone, in whole degrees: at a hit count of 2 with four
        // pieces left, 2 * 360 / 6 = 120. It is worked out before BreakPiece changes the group.
        var angle = piece * 360 / (piece + bar.PiecesLeft);
        game.Sound.PlayerEffectOneShot(eSoundType.Pang_GoldBar);
        game.Flights.SettingGoldBarMissionBlockEffect(bar.Kind, angle, bar.Parent.View.PiecePosition(piece));
        BreakPiece(bar, piece, EffectType.GoldBox_particle);
    }

    private void CheckCrayonHP(TileGroup box, TileHit hit)
    {
        // A special block asks with null in place of its colour. A negative result means that no
        // piece answers, and the box stays as it is without a sound.
        var piece = box.FindPiece(hit.IsSBlock ? null : hit.Color);
        if (piece >= 0)
        {
            var position = box.Parent.View.PiecePosition(piece);
            game.Sound.PlayerEffectOneShot(eSoundType.Pang_Crayon);
            game.Flights.CheckMissionBlockEffect(MissionType.Crayon, box.ColorOf(piece), TileType.None, position);
            BreakPiece(box, piece, EffectType.Crayon_box_particle);
        }
    }

    private void BreakPiece(TileGroup group, int piece, EffectType lastBurst)
    {
        group.Break(piece);
        group.Parent.View.HidePiece(piece);
        if (group.PiecesLeft == 0)
        {
            game.Sound.PlayerEffectOneShot(eSoundType.Pang_GoldBarBox);
            game.Effects.AddPangEffect(lastBurst, group.Parent.View.GroupCentre, 0, BoxBurstScale);
            Remove(group);
        }
    }

    private void CheckComboLightHP(TileGroup light, SkillType skill)
    {
        // A plain hit closes the light to everything for the rest of the turn, a line booster only
        // to its own direction. VLine, HLine and then a plain hit thus count three. Other boosters
        // set no flag and count each time until a plain hit lands.
        var alreadyHit = light.bComboLightHitCheck
            || (skill == SkillType.VLine && light.bVLineHitCheck)
            || (skill == SkillType.HLine && light.bHLineHitCheck);
        if (alreadyHit)
            return;

        light.bComboLightHitCheck = skill == SkillType.None;
        light.bVLineHitCheck |= skill == SkillType.VLine;
        light.bHLineHitCheck |= skill == SkillType.HLine;

        light.miBigCellHitCnt++;
        SettingComboLightByHitCount(light);
    }

    private void SettingComboLightByHitCount(TileGroup light)
    {
        var (view, hits) = (light.Parent.View, light.miBigCellHitCnt);
        // The third hit completes the lights but leaves the tile standing; the fourth removes it.
        if (hits > ComboLights)
        {
            game.Flights.CheckMissionBlockEffect(MissionType.ComboLight, BlockType.None, TileType.None, view.GroupCentre);
            game.Effects.AddPangEffect(EffectType.combolight_box_particle, view.GroupCentre, 1, 0);
            Remove(light);
            return;
        }

        view.ShowComboLights(hits);
        game.Effects.AddPangEffect(EffectType.combolight_on, view.PiecePosition(hits - 1), 1, 0);
        if (hits == ComboLights)
            game.Effects.AddPangEffect(EffectType.combolight_complete, view.GroupCentre, 1, 0);
    }

    private void Remove(TileGroup group)
    {
        groups.Remove(group);
        foreach (var cell in group.Cells)
        {
            cell.Group = null;
            cell.RemoveFront();
        }
    }
}
