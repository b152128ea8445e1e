using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>
/// Lays strokes on BGRA pixels, eight at a time. Skia's own loops are built for the oldest processors, and take many times as
/// long over a sprite that is turned, scaled or tinted. Channels are worked on in 16 bits: blue with red, green with alpha.
/// </summary>
internal static unsafe class Blitter
{
    public const int Lanes = 8;

    private const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;

    private interface ISource
    {
        /// <summary>Goes to the place in the raster that lies under the middle of a row's first pixel, then past a number of
        /// pixels that is a whole number of lanes, before so many more are asked for.</summary>
        void Begin(Vector2 place, int skipped, int count);

        Vector256<uint> Next();
    }

    /// <summary>Where an upright stroke's two rows are mixed, for each thread that paints.</summary>
    [ThreadStatic]
    private static uint[]? mixedRow;

    public static bool IsSupported => Avx2.IsSupported;

    /// <summary>Paints as much of a stroke as lies in the rows from the top one up to, and without, the bottom one.</summary>
    /// <remarks>Compiled at once in full, as all that paints pixels: frames took several times as long while the runtime measured a
    /// plain compilation of it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Paint(in Stroke stroke, nint surface, int rowBytes, int top, int bottom)
    {
        var area = stroke.Reach with { Top = Math.Max(top, stroke.Reach.Top), Bottom = Math.Min(bottom, stroke.Reach.Bottom) };
        if (area.Height <= 0 || !Matrix3x2.Invert(stroke.ToPixels, out var toRaster))
            return;
        if (stroke.Raster is not { } raster)
        {
            Paint(new Plain(), stroke, stroke.Part, toRaster, area, surface, rowBytes);
            return;
        }

        // Beyond its ink a raster holds nothing that could show.
        var ink = stroke.Part.Intersect(raster.Ink);
        if (ink.IsEmpty)
            return;
        if (stroke.IsExact && raster.IsOpaque && !stroke.Additive && (uint)stroke.Color == uint.MaxValue)
            Copy(raster, ink, toRaster, area, surface, rowBytes);
        else if (stroke.IsExact)
            Paint(new Copied(raster), stroke, ink, toRaster, area, surface, rowBytes);
        else if (toRaster is { M12: 0, M21: 0 })
            PaintUpright(raster, stroke, ink, toRaster, area, surface, rowBytes);
        else
            Paint(new Filtered(raster, toRaster), stroke, ink, toRaster, area, surface, rowBytes);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintUpright(Raster raster, in Stroke stroke, Bounds ink, Matrix3x2 toRaster, SKRectI area, nint surface, int rowBytes)
    {
        var length = raster.Width + (4 * Lanes);
        if (mixedRow is not { } row || row.Length < length)
            mixedRow = row = new uint[length];
        fixed (uint* mixed = row)
            Paint(new Upright(raster, toRaster, mixed), stroke, ink, toRaster, area, surface, rowBytes);
    }

    /// <summary>Lays an opaque raster pixel for pixel over whatever lies beneath, which it hides.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Copy(Raster raster, Bounds part, Matrix3x2 toRaster, SKRectI area, nint surface, int rowBytes)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var origin = Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), toRaster);
            var (from, to) = (0f, (float)area.Width);
            Narrow(ref from, ref to, part.Min.X - origin.X, part.Max.X - origin.X, 1);
            Narrow(ref from, ref to, part.Min.Y - origin.Y, part.Max.Y - origin.Y, 0);
            if (!(from < to))
                continue;
            var (place, count) = (origin + new Vector2(from, 0), (int)(to - from));
            var source = (uint*)raster.Pixels + ((int)place.Y * raster.Width) + (int)place.X;
            var target = (uint*)(surface + ((nint)y * rowBytes)) + area.Left + (int)from;
            new ReadOnlySpan<uint>(source, count).CopyTo(new Span<uint>(target, count));
        }
    }

    /// <param name="ink">Where in the stroke's part anything shows.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Paint<T>(T source, in Stroke stroke, Bounds ink, Matrix3x2 toRaster, SKRectI area, nint surface, int rowBytes)
        where T : struct, ISource
    {
        var part = stroke.Part;
        var (color, additive) = (stroke.Color, stroke.Additive);
        var tinted = (uint)color != uint.MaxValue;
        var evenTint = Vector256.Create(Share(color.Blue, color.Alpha) | (Share(color.Red, color.Alpha) << 16)).AsUInt16();
        var oddTint = Vector256.Create(Share(color.Green, color.Alpha) | (Share(255, color.Alpha) << 16)).AsUInt16();
        var step = new Vector2(toRaster.M11, toRaster.M12);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var origin = Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), toRaster);
            var (from, to) = (0f, (float)area.Width);
            Narrow(ref from, ref to, part.Min.X - origin.X, part.Max.X - origin.X, step.X);
            Narrow(ref from, ref to, part.Min.Y - origin.Y, part.Max.Y - origin.Y, step.Y);
            var (inked, end) = (from, to);
            Narrow(ref inked, ref end, ink.Min.X - origin.X, ink.Max.X - origin.X, step.X);
            Narrow(ref inked, ref end, ink.Min.Y - origin.Y, ink.Max.Y - origin.Y, step.Y);
            if (!(inked < end))
                continue;

            // A row still begins where the whole part would, so that each pixel is reached by the same steps and comes out the same.
            var skipped = (int)(inked - from) / Lanes * Lanes;
            (from, to) = (from + skipped, end);
            source.Begin(origin + (step * (from - skipped)), skipped, (int)(to - from));
            var target = (uint*)(surface + ((nint)y * rowBytes)) + area.Left + (int)from;
            for (var left = (int)(to - from); left > 0; left -= Lanes, target += Lanes)
            {
                var pixels = source.Next();
                if (pixels == Vector256<uint>.Zero)
                    continue;
                if (tinted)
                    pixels = Join(Even(pixels) * evenTint, Odd(pixels) * oddTint);
                if (left >= Lanes)
                {
                    Blend(pixels, Vector256.Load(target), additive).Store(target);
                }
                else
                {
                    var inside = Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(left)).AsUInt32();
                    Avx2.MaskStore(target, inside, Blend(pixels, Avx2.MaskLoad(target, inside), additive));
                }
            }
        }
    }

    /// <summary>A channel of a premultiplied colour, out of 256.</summary>
    private static uint Share(byte channel, byte alpha) => (uint)(((channel * alpha * 256) + (255 * 255 / 2)) / (255 * 255));

    /// <summary>Keeps of a run of pixels those whose number times the step lies between two limits.</summary>
    [MethodImpl(Inline)]
    private static void Narrow(ref float from, ref float to, float low, float high, float step)
    {
        if (step != 0)
        {
            from = float.MaxNative(from, MathF.Ceiling((step > 0 ? low : high) / step));
            to = float.MinNative(to, MathF.Ceiling((step > 0 ? high : low) / step));
        }
        else if (low > 0 || high <= 0)
        {
            to = from;
        }
    }

    [MethodImpl(Inline)]
    private static Vector256<uint> Blend(Vector256<uint> over, Vector256<uint> under, bool additive)
    {
        if (!additive)
        {
            var through = Vector256.Create((ushort)256) - Twice(over >> 24);
            under = Join(Even(under) * through, Odd(under) * through);
        }

        return Avx2.AddSaturate(over.AsByte(), under.AsByte()).AsUInt32();
    }

    [MethodImpl(Inline)]
    private static Vector256<ushort> Even(Vector256<uint> pixels) => pixels.AsUInt16() & Vector256.Create((ushort)0xff);

    [MethodImpl(Inline)]
    private static Vector256<ushort> Odd(Vector256<uint> pixels) => pixels.AsUInt16() >> 8;

    /// <summary>Makes pixels of channels that are 256 times too large.</summary>
    [MethodImpl(Inline)]
    private static Vector256<uint> Join(Vector256<ushort> even, Vector256<ushort> odd) =>
        ((even >> 8) | (odd & Vector256.Create((ushort)0xff00))).AsUInt32();

    /// <summary>Each pixel's number in both of its halves.</summary>
    [MethodImpl(Inline)]
    private static Vector256<ushort> Twice(Vector256<uint> numbers) => (numbers | (numbers << 16)).AsUInt16();

    [MethodImpl(Inline)]
    private static Vector128<float> Pairs(uint* first, uint* second) =>
        Sse2.LoadHigh(Sse2.LoadScalarVector128((double*)first), (double*)second).AsSingle();

    [MethodImpl(Inline)]
    private static Vector256<uint> Mix(Vector256<uint> from, Vector256<uint> to, Vector256<ushort> share)
    {
        var rest = Vector256.Create((ushort)256) - share;
        return Join((Even(from) * rest) + (Even(to) * share), (Odd(from) * rest) + (Odd(to) * share));
    }

    /// <summary>Each place's pixel and the one right of it, in a row. Eight plain loads of two are faster than the processor's
    /// gathering, and places taken straight from their lanes a tenth faster than through memory.</summary>
    [MethodImpl(Inline)]
    private static (Vector256<float> First, Vector256<float> Second) Neighbours(uint* row, Vector256<int> at) => (
        Vector256.Create(Pairs(row + at.GetElement(0), row + at.GetElement(1)), Pairs(row + at.GetElement(4), row + at.GetElement(5))),
        Vector256.Create(Pairs(row + at.GetElement(2), row + at.GetElement(3)), Pairs(row + at.GetElement(6), row + at.GetElement(7))));

    /// <summary>Mixes each pixel of the first pairs with the one right of it.</summary>
    [MethodImpl(Inline)]
    private static Vector256<uint> MixPairs(Vector256<float> first, Vector256<float> second, Vector256<ushort> share) =>
        Mix(Avx.Shuffle(first, second, 0b10_00_10_00).AsUInt32(), Avx.Shuffle(first, second, 0b11_01_11_01).AsUInt32(), share);

    private readonly struct Plain : ISource
    {
        public void Begin(Vector2 place, int skipped, int count) { }

        [MethodImpl(Inline)]
        public Vector256<uint> Next() => Vector256<uint>.AllBitsSet;
    }

    private struct Copied(Raster raster) : ISource
    {
        private uint* next;

        [MethodImpl(Inline)]
        public void Begin(Vector2 place, int skipped, int count) => next = (uint*)raster.Pixels + ((int)place.Y * raster.Width) + (int)place.X + skipped;

        [MethodImpl(Inline)]
        public Vector256<uint> Next() => Vector256.Load((next += Lanes) - Lanes);
    }

    /// <summary>
    /// Mixes the four pixels round each place, for a stroke that is scaled but not turned: each row of it lies between the same
    /// two rows of the raster, which are mixed first, eight neighbours at a time, so that each place then mixes only a pair.
    /// </summary>
    private struct Upright(Raster raster, Matrix3x2 toRaster, uint* mixed) : ISource
    {
        private const int One = 1 << 16;

        private readonly uint* pixels = (uint*)raster.Pixels;
        private readonly int width = raster.Width;
        private readonly int lastX = (raster.Width - 1) * One;
        private readonly int lastY = (raster.Height - 1) * One;
        private readonly int step = (int)MathF.Round(toRaster.M11 * One);
        private Vector256<int> x;

        [MethodImpl(Inline)]
        public void Begin(Vector2 place, int skipped, int count)
        {
            var first = (int)((place.X - 0.5f) * One) + (skipped * step);
            x = Vector256.Create(first) + (Vector256<int>.Indices * Vector256.Create(step));

            // The places of the row, its last lanes too, lie between the first and the last of them.
            var last = first + ((((count + Lanes - 1) / Lanes * Lanes) - 1) * step);
            var (left, right) = (Math.Clamp(Math.Min(first, last), 0, lastX) >> 16, (Math.Clamp(Math.Max(first, last), 0, lastX) >> 16) + 1);
            var y = Math.Clamp((int)((place.Y - 0.5f) * One), 0, lastY);
            var upper = pixels + ((y >> 16) * width);
            var share = Twice(Vector256.Create((uint)(y & 0xffff) >> 8));
            for (var at = left; at <= right; at += Lanes)
                Mix(Vector256.Load(upper + at), Vector256.Load(upper + width + at), share).Store(mixed + at);
        }

        [MethodImpl(Inline)]
        public Vector256<uint> Next()
        {
            var x = Vector256.Min(Vector256.Max(this.x, Vector256<int>.Zero), Vector256.Create(lastX));
            this.x += Vector256.Create(step * Lanes);
            var (first, second) = Neighbours(mixed, x >> 16);
            if ((first | second).AsUInt32() == Vector256<uint>.Zero)
                return Vector256<uint>.Zero;
            return MixPairs(first, second, Twice((x.AsUInt32() << 16) >> 24));
        }
    }

    /// <summary>Mixes the four pixels round each place. Places are counted in 65536ths of a pixel.</summary>
    private struct Filtered(Raster raster, Matrix3x2 toRaster) : ISource
    {
        private const int One = 1 << 16;

        private readonly uint* pixels = (uint*)raster.Pixels;
        private readonly int width = raster.Width;
        private readonly Vector256<int> lastX = Vector256.Create((raster.Width - 1) * One);
        private readonly Vector256<int> lastY = Vector256.Create((raster.Height - 1) * One);
        private readonly Vector256<int> stepX = Vector256.Create((int)MathF.Round(toRaster.M11 * One));
        private readonly Vector256<int> stepY = Vector256.Create((int)MathF.Round(toRaster.M12 * One));

        // Kept apart rather than shifted each time, which takes a quarter off a turned sprite.
        private readonly Vector256<int> laneStepX = Vector256.Create((int)MathF.Round(toRaster.M11 * One) * Lanes);
        private readonly Vector256<int> laneStepY = Vector256.Create((int)MathF.Round(toRaster.M12 * One) * Lanes);
        private Vector256<int> x, y;

        [MethodImpl(Inline)]
        public void Begin(Vector2 place, int skipped, int count)
        {
            x = Vector256.Create((int)((place.X - 0.5f) * One)) + ((Vector256<int>.Indices + Vector256.Create(skipped)) * stepX);
            y = Vector256.Create((int)((place.Y - 0.5f) * One)) + ((Vector256<int>.Indices + Vector256.Create(skipped)) * stepY);
        }

        [MethodImpl(Inline)]
        public Vector256<uint> Next()
        {
            var x = Vector256.Min(Vector256.Max(this.x, Vector256<int>.Zero), lastX);
            var y = Vector256.Min(Vector256.Max(this.y, Vector256<int>.Zero), lastY);
            this.x += laneStepX;
            this.y += laneStepY;

            var places = ((y >> 16) * width) + (x >> 16);
            var (upperFirst, upperSecond) = Neighbours(pixels, places);
            var (lowerFirst, lowerSecond) = Neighbours(pixels + width, places);

            // Much of a turned or scaled sprite's box is empty, and there is nothing to mix.
            if ((upperFirst | upperSecond | lowerFirst | lowerSecond).AsUInt32() == Vector256<uint>.Zero)
                return Vector256<uint>.Zero;
            var across = Twice((x.AsUInt32() << 16) >> 24);
            var upper = MixPairs(upperFirst, upperSecond, across);
            var lower = MixPairs(lowerFirst, lowerSecond, across);
            return Mix(upper, lower, Twice((y.AsUInt32() << 16) >> 24));
        }
    }
}
