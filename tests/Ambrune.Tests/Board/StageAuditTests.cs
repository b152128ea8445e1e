/*
 * Tests the stage audit on tiny boards written as text, where spaces part the cells, slashes part
 * the rows and places are given as (x, y) from the first cell. A faulty board must give exactly
 * one problem with the expected words in it, so a second, unexpected complaint fails the test too.
 * Near misses, which must give no problem at all, guard against an audit that is too strict.
 */
using Ambrune.Tools.Check;

namespace Ambrune.Tests.Board;

public class StageAuditTests
{
    /// <summary>
    /// In the last row, the random block at (2, 3) has O O to its left, Y Y to its right, R R below
    /// and G G above, one of them in a prison. Each of the four colours would close a run of three,
    /// so none is left for it.
    /// </summary>
    [Theory]
    [InlineData(". / =0", "links loop")]
    [InlineData("_ / .", "spawn cell (0, 0) starts empty")]
    [InlineData(". . / _ FSlateLv1 / . _", "(0, 1) starts empty")]
    [InlineData("#+=9 / .", "fed by the hole")]
    [InlineData("GoldBar_UL GoldBar_UR / GoldBar_DL .", "lacks its GoldBar_DR")]
    [InlineData(". Crayon_UR", "belongs to no group")]
    [InlineData("Painting_2x1+JewelDust_Lv1 .", "not wholly under dust")]
    [InlineData("Painting_Child", "cannot carry")]
    [InlineData("MarbleLv2_Off", "level-2 marble")]
    [InlineData("AllBomb", "is no block")]
    [InlineData(". MapExtend_Up", "no cell on the side from which it opens")]
    [InlineData("R R+PrisonLv1 R|", "stand in a line")]
    [InlineData("FSlateLv1 . / . . / =1 .", "in a circle")]
    [InlineData("_+=x_1 .+=10 Torch_On+=1 / .+=-1 _+=9 _+=-1 / .+=9 Torch_On+=20 _+=11", "in a circle through (1, 0)")]
    [InlineData("Multi01+=9 .+=-1 / _+=18 .+=1 / .+=27 .+=10 / .+=36 .+=19 / .+=-1 Multi01+=28", "in a circle through (0, 1)")]
    [InlineData("? ? ? R R / # # G / # # G", "close a run on the random block at (2, 0)", "RGB")]
    [InlineData("? ? R / # # G+PrisonLv1 / # # G / O O ? Y Y / # # R / # # R", "close a run on the random block at (2, 3)", "ROGY")]
    public void ALayoutFaultIsNamed(string picture, string problem, string colors = BoardPicture.ColorLetters) =>
        Assert.Contains(problem, Assert.Single(StageAudit.Problems(BoardPicture.Stage(picture).WithColors(colors))));

    /// <summary>
    /// At (2, 0), red and green would each close a run, and the two random blocks to the left may
    /// both turn out blue. With RGB that leaves nothing, which the test above expects as a fault; a
    /// fourth colour, or a blind over one G, leaves a way out.
    /// </summary>
    [Theory]
    [InlineData("? ? ? R R / # # G / # # G+BlindLv1", "RGB")]
    [InlineData("? ? ? R R / # # G / # # G", "RGBY")]
    public void ARandomBlockWithAColourLeftIsNoFault(string picture, string colors) =>
        Assert.Empty(StageAudit.Problems(BoardPicture.Stage(picture).WithColors(colors)));

    [Fact]
    public void TwoCellsThatCouldHandABlockBackAndForthMakeNoCircle() =>
        Assert.Empty(StageAudit.Problems(BoardPicture.Stage("Torch_On R+=-1 / G B+=1 / Y _+=10 / P Torch_On+=19")));

    /// <summary>
    /// Three DisColor_Red cells are enough for a goal of 3. With only two of them, the same pair of
    /// goals is a fault, as the last row of the next test shows.
    /// </summary>
    [Fact]
    public void ABlockGoalBesideADisColorGoalThatTheBoardCanMeetIsNoFault()
    {
        var stage = BoardPicture.Stage("DisColor_Red DisColor_Red DisColor_Red")
            .WithGoals((MissionType.Block, 3, BlockType.RedBlock), (MissionType.DisColor, 3, BlockType.DisColor_Red));

        Assert.Empty(StageAudit.Problems(stage));
    }

    [Theory]
    [InlineData("FSlate_Red", MissionType.fSlate_Red, MissionType.None, "can never be met")]
    [InlineData("Bag", MissionType.Bag, MissionType.Score, "only in the first slot")]
    [InlineData("BlindLv1 BlindLv3", MissionType.Ice, MissionType.None, "above level 2")]
    [InlineData("Bag", MissionType.Block, MissionType.Bag, "beside a slot of another kind")]
    [InlineData("Bag", MissionType.Bag, MissionType.Bag, "twice")]
    [InlineData("Artifact", MissionType.Artifact, MissionType.None, "nothing on the board")]
    [InlineData("JewelTile Warp_Up", MissionType.JewelTile, MissionType.None, "never cover (1, 0)")]
    [InlineData(".", MissionType.None, MissionType.None, "no goal")]
    [InlineData("DisColor_Red DisColor_Red", MissionType.Block, MissionType.DisColor, "beside a DisColor goal", BlockType.DisColor_Red)]
    public void AGoalThatCannotWorkIsNamed(
        string picture, MissionType first, MissionType second, string problem, BlockType secondValue = BlockType.Random)
    {
        // Both slots ask for 3, and the first has the value RedBlock in each case. A slot of kind
        // None is passed like any other, and two of them are reported as no goal.
        var stage = BoardPicture.Stage(picture).WithGoals((first, 3, BlockType.RedBlock), (second, 3, secondValue));

        Assert.Contains(problem, Assert.Single(StageAudit.Problems(stage)));
    }
}
