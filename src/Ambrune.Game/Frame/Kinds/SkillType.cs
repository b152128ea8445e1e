namespace Ambrune.Game.Frame;

/// <summary>The booster behind a hit: the hammer, the carpet's column and row, the octopus, or two colour bombs combined.</summary>
public enum SkillType
{
    None = 0,
    Pang = 1,
    VLine = 2,
    HLine = 3,
    BOMB = 4,
    ColorBomb = 5,
}
