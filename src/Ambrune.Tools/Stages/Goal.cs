namespace Ambrune.Tools.Stages;

/// <summary>One goal slot. Goals that ask for all of something have no count.</summary>
internal readonly record struct Goal(MissionType Kind, int Count = 0, BlockType Value = BlockType.Random);
