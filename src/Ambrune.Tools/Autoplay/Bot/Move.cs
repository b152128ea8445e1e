namespace Ambrune.Tools.Autoplay;

/// <summary>A swipe of the block on one cell into its neighbour.</summary>
public readonly record struct Move(BlockData Block, BlockData Partner, Direction Direction);
