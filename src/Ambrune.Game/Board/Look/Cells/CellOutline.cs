namespace Ambrune.Game.Board;

/// <summary>One cell's share of the wooden frame that runs round the playable cells.</summary>
public sealed class CellOutline : Widget
{
    private const float Half = CellView.Size / 2;
    private const float Thickness = 12;
    private const float OuterCorner = 13;
    private const float InnerCorner = 16;

    /// <summary>Pieces reach this far into each other, so that no seam shows at any window size.</summary>
    private const float Overlap = 1;

    /// <summary>Counter-clockwise from the top, in board steps (y down): sides at even places, corners between them.</summary>
    private static readonly (int X, int Y)[] Around = [(0, -1), (-1, -1), (-1, 0), (-1, 1), (0, 1), (1, 1), (1, 0), (1, -1)];

    private int floors;

    /// <param name="isFloor">Whether the cell at an offset lies inside the frame.</param>
    public void Fit(Func<int, int, bool> isFloor)
    {
        floors = 0;
        for (var place = 0; place < Around.Length; place++)
            floors |= isFloor(Around[place].X, Around[place].Y) ? 1 << place : 0;
    }

    protected override void Draw(Painter painter)
    {
        for (var side = 0; side < Around.Length; side += 2)
        {
            if (!IsFloor(side))
                DrawSide(painter, side);
        }
    }

    private bool IsFloor(int place) => (floors & (1 << (place % Around.Length))) != 0;

    /// <summary>Laid out for the top side with the corner at its left end, then turned to its own side.</summary>
    private void DrawSide(Painter painter, int side)
    {
        var (bendsLeft, bendsRight) = (IsFloor(side + 1), IsFloor(side + 7));
        var left = -Half - Overlap + (bendsLeft ? InnerCorner : 0);
        var right = Half + Overlap - (bendsRight ? InnerCorner : 0);
        Put("outline_line", new((left + right) / 2, Half + (Thickness / 2)), new(right - left, Thickness));

        var outerReach = Half + Thickness - (OuterCorner / 2);
        if (bendsLeft)
            Put("outline_inner", new(-Half + (InnerCorner / 2), Half + (InnerCorner / 2)), new(InnerCorner));
        else if (!IsFloor(side + 2))
            Put("outline_outer", new(-outerReach, outerReach), new(OuterCorner));

        void Put(string sprite, Vector2 position, Vector2 size)
        {
            if (painter.Find(sprite) is not { } drawing)
                return;
            var turn = Matrix3x2.CreateRotation(side * MathF.PI / 4);
            painter.Draw(new Stamp(drawing, size) { Position = Vector2.Transform(position, turn), Rotation = side * 45 });
        }
    }
}
