namespace Ambrune.Game.Board;

/// <summary>A block's main picture. It comes alive by itself while it names a colour bomb or a woken ladybird.</summary>
public sealed class BlockPicture : Sprite
{
    public override string Shown => Name switch
    {
        "ColorBomb" => FrameSets.FrameAt(FrameSets.ColorBomb, World.Time),
        "Marble_On" => FrameSets.FrameAt(FrameSets.LitMarble, World.Time),
        _ => Name,
    };
}
