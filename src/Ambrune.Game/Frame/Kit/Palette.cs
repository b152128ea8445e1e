namespace Ambrune.Game.Frame;

/// <summary>The colours of the interface's texts. The deep ones are outlines for text on a surface of that colour.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x7a4520);

    public static Color SoftInk => Color.Hex(0xa87848);

    public static Color Cream => Color.Hex(0xfff6df);

    public static Color Gold => Color.Hex(0xffe25a);

    public static Color DeepBrown => Color.Hex(0x6b3410);

    public static Color DeepRed => Color.Hex(0x8c1626);

    public static Color DeepGreen => Color.Hex(0x23611d);

    public static Color DeepBlue => Color.Hex(0x154a94);

    public static Color DeepYellow => Color.Hex(0x94500a);

    public static Color DeepGrey => Color.Hex(0x5f5750);

    public static Color Dusk => Color.Hex(0x1b1033);
}
