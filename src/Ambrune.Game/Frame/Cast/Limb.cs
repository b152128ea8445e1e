using static Ambrune.Engine.Curves;

namespace Ambrune.Game.Frame;

/// <summary>Where an arm or a wing is held, in degrees outwards from hanging down, and how it swings, so many times a beat.</summary>
internal readonly record struct Limb(float Angle, float Swing = 3, float Rate = 1, float Phase = 0)
{
    public float At(float beats) => Angle + (Swing * Wave(beats * Rate, 1, Phase));
}
