namespace Ambrune.Engine;

/// <summary>A seeded source of chance (SplitMix64) whose sequence is the same on every machine and runtime.</summary>
public sealed class Dice(int seed)
{
    private const ulong Stride = 0x9E3779B97F4A7C15;

    private ulong state = Mix((ulong)seed);

    /// <summary>0 to <paramref name="count"/> - 1; 0 when there is nothing to choose from.</summary>
    public int Next(int count) => count <= 0 ? 0 : (int)(((NextBits() >> 32) * (ulong)count) >> 32);

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => min + Next(max - min);

    public float Range(float min, float max) => min + ((max - min) * (float)NextDouble());

    /// <summary>At least 0 and below 1.</summary>
    public double NextDouble() => (NextBits() >> 11) / (double)(1UL << 53);

    /// <summary>A point of the unit sphere's inside, seen from the front.</summary>
    public Vector2 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return new Vector2(point.X, point.Y);
        }
    }

    /// <summary>A value of at least 0 and below 1 that depends only on the key: chance for pictures, which keep no state.</summary>
    public static float Noise(long key) => (Mix((ulong)key * Stride) >> 40) / (float)(1 << 24);

    private ulong NextBits() => Mix(state += Stride);

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
