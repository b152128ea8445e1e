namespace Ambrune.Tools.Sound;

/// <summary>The instruments of the effect sounds. Each gives its next sample for a pitch and the share of its time that has passed.</summary>
internal static class Voices
{
    public delegate float Voice(float pitch, float fraction);

    public static Voice Named(string name, Dice dice) => name switch
    {
        "sine" => Partials((1, 1, 0)),
        "flute" => Partials((1, 1, 0), (2, 0.25f, 0), (3, 0.1f, 1)),
        "buzz" => Partials((1, 0.8f, 0), (2, 0.5f, 0), (3, 0.4f, 0), (4, 0.25f, 0), (5, 0.2f, 0), (7, 0.1f, 0)),
        "pluck" => Partials((1, 1, 0), (2, 0.6f, 4), (3, 0.4f, 8), (4, 0.25f, 14), (5, 0.15f, 20)),
        "marimba" => Partials((1, 1, 1), (4, 0.35f, 12), (9.9f, 0.12f, 30)),
        "bell" => Partials((1, 1, 1), (2, 0.35f, 3), (3, 0.15f, 6), (4.2f, 0.12f, 10)),
        "glass" => Partials((1, 1, 2), (2.32f, 0.5f, 5), (4.25f, 0.25f, 9)),
        "wood" => Partials((1, 1, 3), (1.58f, 0.6f, 6), (2.57f, 0.5f, 9), (4.1f, 0.25f, 16)),
        "metal" => Partials((1, 0.8f, 1), (1.47f, 0.6f, 2), (2.09f, 0.6f, 2), (2.76f, 0.45f, 4), (3.93f, 0.3f, 5), (5.4f, 0.2f, 8)),
        "air" => Noise(dice, sharpness: 2.5f, density: 1),
        "rumble" => Noise(dice, sharpness: 0.7f, density: 1),
        "crackle" => Noise(dice, sharpness: 4, density: 0.004f),
        "ah" => Vowel(1000, 1600),
        "ee" => Vowel(450, 2900),
        "oo" => Vowel(430, 950),
        _ => throw new FormatException($"There is no voice \"{name}\"."),
    };

    private static Voice Partials(params (float Ratio, float Level, float Damping)[] partials)
    {
        double phase = 0;
        return (pitch, fraction) =>
        {
            phase += pitch / Track.Rate;
            return partials.Where(partial => partial.Ratio * pitch < Track.Rate * 0.4f)
                .Sum(partial => partial.Level * MathF.Exp(-partial.Damping * fraction) * (float)Math.Sin(Math.Tau * phase * partial.Ratio));
        };
    }

    /// <summary>A wordless call: a hum with a little vibrato, shaped by the two resonances of a small mouth.</summary>
    private static Voice Vowel(float first, float second)
    {
        var (low, high) = (new Resonator(), new Resonator());
        float phase = 0, time = 0;
        return (pitch, _) =>
        {
            time += 1f / Track.Rate;
            phase = (phase + (pitch * (1 + (0.015f * Curves.Wave(time, 0.15f))) / Track.Rate)) % 1;
            var hum = Enumerable.Range(1, 10).Sum(harmonic => MathF.Sin(MathF.Tau * phase * harmonic) / harmonic);
            return (0.25f * MathF.Sin(MathF.Tau * phase)) + (1.4f * low.Pass(hum, first, 4)) + (1.4f * high.Pass(hum, second, 6));
        };
    }

    private static Voice Noise(Dice dice, float sharpness, float density)
    {
        var band = new Resonator();
        return (pitch, _) =>
        {
            var sample = dice.NextDouble() < density ? dice.Range(-1f, 1f) / MathF.Sqrt(density) : 0;

            // A narrow or low band lets less of the noise through; this keeps all about as loud as a tone.
            return band.Pass(sample, pitch, sharpness) * 0.35f * MathF.Sqrt(Track.Rate * sharpness / pitch);
        };
    }

    /// <summary>A state-variable band-pass filter, stable at any pitch.</summary>
    private sealed class Resonator
    {
        private float band;
        private float low;

        public float Pass(float sample, float pitch, float sharpness)
        {
            var step = MathF.Tan(MathF.PI * pitch / Track.Rate);
            var output = (band + (step * (sample - low))) / (1 + (step * (step + (1 / sharpness))));
            band = (2 * output) - band;
            low += 2 * step * output;
            return output / sharpness;
        }
    }
}
