using System.Buffers.Binary;
using SkiaSharp;

namespace Ambrune.Tools.Release;

/// <summary>The game's icon, drawn from its sprite at the sizes that each system asks for.</summary>
public static class AppIcon
{
    public const string Sprite = "app_icon";

    /// <summary>Square, in pixels.</summary>
    public static byte[] Png(int size)
    {
        var drawing = Shipped.Art.Find(Sprite) ?? throw new InvalidDataException($"There is no sprite \"{Sprite}\" to make the icon of.");
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        drawing.Paint(surface.Canvas, size, size);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A Windows icon of PNG images, which every Windows since Vista reads.</summary>
    public static byte[] Ico()
    {
        const int HeadLength = 6, EntryLength = 16;
        int[] sizes = [16, 24, 32, 48, 64, 256];
        var images = sizes.Select(Png).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)sizes.Length);
        var offset = HeadLength + (EntryLength * sizes.Length);
        foreach (var (size, image) in sizes.Zip(images))
        {
            // 256 pixels are written as 0. One plane of 32 bits a pixel.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((short)0);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }
        images.ForEach(writer.Write);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A macOS icon of PNG images, each under the type that macOS reads for its size.</summary>
    public static byte[] Icns()
    {
        (string Type, int Size)[] kinds =
        [
            ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
            ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
        ];
        byte[][] parts = [.. kinds.Select(kind => Part(kind.Type, Png(kind.Size)))];
        return [.. Part("icns", [.. parts.SelectMany(part => part)])];
    }

    /// <summary>A type, the length of the whole part in big-endian bytes, and the data.</summary>
    private static byte[] Part(string type, byte[] data)
    {
        var part = new byte[8 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, part);
        BinaryPrimitives.WriteInt32BigEndian(part.AsSpan(4), part.Length);
        data.CopyTo(part, 8);
        return part;
    }
}
