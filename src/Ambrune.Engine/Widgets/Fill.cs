namespace Ambrune.Engine;

/// <summary>A rectangle of plain colour.</summary>
public sealed class Fill : Widget
{
    protected internal override void Draw(Painter painter) => painter.Rectangle(Middle(Size), Size, Color);
}
