using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>Sets no text yet.</summary>
public sealed class Typesetter : IDisposable
{
    public TextBlock Set(string text, TextStyle style, Vector2 box, string locale) => new();

    public void Dispose() { }
}

/// <summary>Draws no text yet.</summary>
public sealed class TextBlock
{
    public void Draw(SKCanvas canvas, SKColor fill, SKColor outline) { }
}
