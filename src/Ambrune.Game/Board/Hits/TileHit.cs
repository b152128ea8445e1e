namespace Ambrune.Game.Board;

/// <summary>What strikes a front tile: a special block or not, the booster if any, and the colour of the pop if it has one.</summary>
public readonly record struct TileHit(bool IsSBlock, SkillType Skill, BlockType Color)
{
    public static TileHit Plain => new(false, SkillType.None, BlockType.None);

    public bool IsBooster => Skill != SkillType.None;
}
