namespace Ambrune.Engine;

/// <summary>A drawing by name. A side of the size that is 0 follows the drawing's own shape.</summary>
public class Sprite : Widget
{
    /// <summary>The empty name shows nothing.</summary>
    public string Name { get; set; } = "";

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Adds its light to what is beneath.</summary>
    public bool Additive { get; set; }

    /// <summary>The share of the sprite that shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Rolls the drawing round inside its box, in box sizes; it moves left and down as this grows.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>The name of the drawing that shows at this moment.</summary>
    public virtual string Shown => Name;

    protected internal override void Draw(Painter painter)
    {
        if (FillAmount <= 0 || painter.Find(Shown) is not { } drawing)
            return;
        var size = drawing.Fit(Size);
        var middle = Middle(size);
        var flip = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
        var stamp = new Stamp(drawing, size) { Color = Color, Additive = Additive, Scale = flip, Position = middle };
        if (FillAmount >= 1 && Scroll == Vector2.Zero)
        {
            painter.Draw(stamp);
            return;
        }

        ClipToFilled(painter, middle, size);
        var shift = (Vector2.Round(Scroll, MidpointRounding.ToNegativeInfinity) - Scroll) * size;
        for (var row = 0; row < (shift.Y == 0 ? 1 : 2); row++)
        {
            for (var column = 0; column < (shift.X == 0 ? 1 : 2); column++)
                painter.Draw(stamp with { Position = middle + shift + (new Vector2(column, row) * size) });
        }
    }

    private void ClipToFilled(Painter painter, Vector2 middle, Vector2 size)
    {
        var growth = FillFrom switch
        {
            FillFrom.Left => Vector2.UnitX,
            FillFrom.Right => -Vector2.UnitX,
            FillFrom.Bottom => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var missing = growth * size * (1 - MathF.Min(FillAmount, 1));
        painter.Clip(middle - (missing / 2), size - Vector2.Abs(missing));
    }
}
