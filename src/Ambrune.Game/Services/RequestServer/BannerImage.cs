using SkiaSharp;

namespace Ambrune.Game.Services;

/// <summary>Decodes the promotional banner, which arrives as an image file in Base64.</summary>
public static class BannerImage
{
    // A small file can claim a huge picture.
    private const int LongestSide = 4096;

    /// <summary>Null when the text is not a whole picture of a sensible size.</summary>
    public static SKBitmap? Decode(string base64)
    {
        var bytes = new byte[base64.Length];
        if (!Convert.TryFromBase64String(base64, bytes, out var length) || length == 0)
            return null;

        using var data = SKData.CreateCopy(bytes.AsSpan(0, length));
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } size })
            return null;

        var picture = new SKBitmap(size.Width, size.Height);
        if (codec.GetPixels(picture.Info, picture.GetPixels()) == SKCodecResult.Success)
            return picture;

        picture.Dispose();
        return null;
    }
}
