namespace Ambrune.Game.Tutorial;

/// <summary>A block of the lesson board: the real block's pictures without its rules.</summary>
public sealed class DemoBlock(SceneObject item)
{
    private readonly BlockLook look = new(item);

    /// <summary>The kind with its special power, as a layout names it.</summary>
    public BlockType Code
    {
        get;
        set
        {
            field = value;
            var (type, special) = value.Split();
            look.Reset(type);
            look.Show(type, special, isQueued: false);
        }
    }

    public SceneObject Object => item;

    internal BlockType Type => Code.Split().Type;

    internal bool IsBomb => Code.Split().Special == SBlockType.Bomb;

    /// <summary>The fruit is gone, and a bomb's spark burns on.</summary>
    internal void Burn() => look.mImgBase.Name = "";
}
