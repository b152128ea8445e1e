/*
 * Checks what a hit does to front tiles, blocks, back slates and pieces that cover several cells.
 * Hits come from Pop, which also reaches the neighbours of the popped cell, or straight from
 * FrontDeath and BackDeath, whose arguments choose the sort of hit. The tests then read the tile
 * types and counters, or let the board fall and compare pictures. A group shares one count among
 * its cells, so hits on different cells add up.
 */
using static Ambrune.Game.Frame.TileType;

namespace Ambrune.Tests.Board;

public class HitTests
{
    [Theory]
    [InlineData(FSlateLv4, FSlateLv3, FSlateLv3, FSlateLv3)]
    [InlineData(FSlateLv1, None, None, None)]
    [InlineData(FSlate_Red_Lv2, FSlate_Red, FSlate_Red, FSlate_Red)]
    [InlineData(FSlate_Blue, FSlate_Blue, None, None)]
    [InlineData(PrisonLv2, PrisonLv2, PrisonLv1, PrisonLv1)]
    [InlineData(BlindLv2, BlindLv1, BlindLv1, BlindLv1)]
    [InlineData(Multi01, None, None, None)]
    [InlineData(Web, None, Web, None)]
    [InlineData(Bag, Bag, Bag, Bag)]
    [InlineData(Torch_Off, Torch_On, Torch_On, Torch_On)]
    [InlineData(Cave_Close, Cave_Close, Cave_Close, None)]
    [InlineData(Cave_Open, None, None, None)]
    [InlineData(IronBox_Lv2, IronBox_Lv2, IronBox_Lv1, IronBox_Lv1)]
    [InlineData(IronBox_Lv1, IronBox_Lv1, None, None)]
    [InlineData(MapExtend_Right, None, MapExtend_Right, MapExtend_Right)]
    [InlineData(MapExtend_Up, MapExtend_Up, MapExtend_Up, MapExtend_Up)]
    public void EachFrontTileAnswersEachSortOfHit(TileType tile, TileType redPopBeside, TileType special, TileType booster)
    {
        // The holes keep the three copies apart, so the red pop reaches just the one at (1, 0).
        // The copies at 3 and 5 then differ in the skill alone: None for a special block, Pang for
        // a booster.
        var game = Play.Board($"R {tile} # {tile} # {tile}").Pop(0, 0);
        game.CellAt(3, 0).FrontDeath(isSBlock: true, SkillType.None, BlockType.None);
        game.CellAt(5, 0).FrontDeath(isSBlock: true, SkillType.Pang, BlockType.None);

        Assert.Equal([redPopBeside, special, booster], new[] { 1, 3, 5 }.Select(x => game.CellAt(x, 0).mFType));
    }

    /// <summary>
    /// Ice takes the hit in place of what it covers, so DisBLv01 is unharmed beneath it. An empty
    /// cell under ice is refilled once the ice is gone, and the cell drawn as Compass under ice
    /// also ends with a new block.
    /// </summary>
    [Theory]
    [InlineData("DisBLv03", "DisBLv02")]
    [InlineData("DisBLv01", "n")]
    [InlineData("DisColor_Red", "n")]
    [InlineData("DisColor_Blue", "DisColor_Blue")]
    [InlineData("Marble_Off", "Marble_On")]
    [InlineData("Marble_On", "n")]
    [InlineData("Letter_Lock", "Letter_Unlock")]
    [InlineData("Letter_Unlock", "n")]
    [InlineData("Compass", "Compass")]
    [InlineData("Compass+BlindLv1", "n")]
    [InlineData("DisBLv01+BlindLv1", "DisBLv01")]
    [InlineData("_+BlindLv1", "n")]
    public void ARedPopWearsDownTheBlockBesideIt(string before, string after) =>
        Play.Board($"R {before}").Pop(0, 0).Fall().Shows($"n {after}");

    [Fact]
    public void OnlyAnUncoveredOrdinaryBlockBreaksTheSlateUnderIt()
    {
        // The cage takes the second hit, sparing both block and slate. In the third cell DisBLv01
        // is destroyed, but its going does not count against the slate.
        var game = Play.Board("R+BSlateLv2 # R+BSlateLv2+PrisonLv2 # DisBLv01+BSlateLv2").Pop(0, 0).Pop(2, 0).Pop(4, 0);

        Assert.Equal([BSlateLv1, BSlateLv2, BSlateLv2], new[] { 0, 2, 4 }.Select(x => game.CellAt(x, 0).mBType));
        Assert.Equal(PrisonLv1, game.CellAt(2, 0).mFType);
        Assert.Equal(40, game.Game.Counters.miTargetScore);
        game.Fall().Shows("n # R # n");
    }

    [Fact]
    public void AClearedCellTakesHitsInTheSameFrameAndThenIgnoresThemForAMoment()
    {
        // The two pops wear the front slate from Lv2 to nothing within one frame. The first
        // BackDeath falls in that same frame and counts, the one 0.25 s later is ignored, and the
        // one after 0.35 s counts again.
        var game = Play.Board("R FSlateLv2+BSlateLv3 R").Pop(0, 0).Pop(2, 0);
        var cell = game.CellAt(1, 0);
        cell.BackDeath();
        game.Wait(0.25f);
        cell.BackDeath();
        Assert.Equal((None, BSlateLv2), (cell.mFType, cell.mBType));

        game.Wait(0.1f);
        cell.BackDeath();
        Assert.Equal(BSlateLv1, cell.mBType);
    }

    [Theory]
    [InlineData(GoldBar_UL, 6)]
    [InlineData(GoldBar_UL_9, 9)]
    public void AGoldBarGoesWithItsLastSliceWhicheverCellsAreHit(TileType bar, int slices)
    {
        var game = Play.Stage(BoardPicture.Stage($"{bar} GoldBar_UR / GoldBar_DL GoldBar_DR").WithGoal(MissionType.GoldBar));
        for (var left = slices; left > 0; left--)
        {
            Assert.Equal(left, game.Game.Groups.miRemainGoldBarCnt);
            // The hits wander over the four cells, for six slices starting at (0, 1), (1, 0), (0,
            // 0), (1, 1), yet each takes one slice from the shared count.
            game.CellAt(left % 2, left / 2 % 2).FrontDeath(isSBlock: false, SkillType.None, BlockType.None);
        }

        game.Fall().Shows("n n / n n");
        Assert.Equal(slices * 20, game.Wait(3).Game.Counters.miTargetScore);
    }

    [Fact]
    public void ACrayonAnswersToItsColourOrToASpecialBlock()
    {
        // Of five pieces, the first green pop takes the green one. The second green pop and the
        // orange one find no piece of their colour, so four are left.
        var game = Play.Board("G Crayon_UL_5 Crayon_UR G / O Crayon_DL Crayon_DR").Pop(0, 0).Pop(3, 0).Pop(0, 1);
        var box = game.CellAt(1, 0).Group!;
        Assert.Equal((4, -1), (box.PiecesLeft, box.FindPiece(BlockType.GreenBlock)));

        // A special block takes a piece whatever colour is passed: here the red piece goes
        // although the hit says BlueBlock.
        game.CellAt(2, 1).FrontDeath(isSBlock: true, SkillType.None, BlockType.BlueBlock);
        Assert.Equal((3, -1), (game.Game.Groups.miRemainCrayonCnt, box.FindPiece(BlockType.RedBlock)));
    }

    [Fact]
    public void AComboLightCountsOneHitATurnAndLosesOneInATurnWithout()
    {
        var game = Play.Board("ComboLightParent . / . .");
        var (light, gimmicks) = (game.CellAt(0, 0).Group!, game.Game.Gimmicks);

        Assert.Equal(1, Hit(SkillType.None, SkillType.None, SkillType.Pang));
        gimmicks.GimmickCheck();
        // Three hits of two sorts raise the count by two, from 1 to 3. The plain hits with
        // SkillType.None before them added nothing.
        Assert.Equal(3, Hit(SkillType.HLine, SkillType.HLine, SkillType.VLine));
        gimmicks.ResetComboLight();
        // No hit has come since the reset, so this check takes one off, from 3 to 2.
        gimmicks.GimmickCheck();
        Assert.Equal(2, light.miBigCellHitCnt);
        Hit(SkillType.BOMB, SkillType.BOMB, SkillType.BOMB);
        game.Fall().Shows("n n / n n");

        int Hit(params SkillType[] skills)
        {
            Array.ForEach(skills, skill => game.CellAt(1, 1).FrontDeath(skill != SkillType.None, skill, BlockType.None));
            return light.miBigCellHitCnt;
        }
    }

    [Fact]
    public void APaintingIsCollectedWithItsLastDust()
    {
        // One pop clears the Lv1 dust but leaves Lv1 of the other cell, so the painting remains
        // until the second pop there.
        var game = Play.Board("Painting_2x1+JewelDust_Lv1 JewelDust_Lv2").Pop(0, 0).Pop(1, 0).Fall();

        Assert.Equal(1, game.Game.Paintings.GetRemainPaint());
        Assert.Equal(0, game.Pop(1, 0).Game.Paintings.GetRemainPaint());
    }

    [Fact]
    public void AShooterLaysSlatesUntilItsGoalIsMet()
    {
        var game = Play.Stage(BoardPicture.Stage("R BubbleShooter").WithGoal(MissionType.BubbleShooter, 1)).Pop(0, 0);
        var cell = game.CellAt(0, 0);

        Assert.InRange(game.Until(() => cell.mBType == BSlateLv1), 0.7f, 0.77f);
        // The first pop here breaks the slate and meets the goal of 1. The last wait is longer
        // than the 0.77 s a slate may take, so a further one would have shown up.
        game.Fall().Pop(0, 0).Fall().Pop(0, 0).Wait(1);
        Assert.Equal((1, Normal), (game.Game.Counters.miMissionbubleShooterCount, cell.mBType));
    }
}
