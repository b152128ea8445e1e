using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Board;

/// <summary>The pictures of obstacles that cover four cells. Each has its loose parts, in order, under "Pieces".</summary>
internal static class GroupPictures
{
    public const string Pieces = "Pieces";
    public const string Eye = "Eye";

    /// <summary>From the parent cell, which is the upper left one.</summary>
    public static Vector2 Centre => new(CellView.Size / 2, -CellView.Size / 2);

    /// <summary>Null unless the tile is the parent of a group.</summary>
    public static SceneObject? Of(TileType front) => front switch
    {
        TileType.ComboLightParent => Owl(),
        _ when GroupShapes.Pieces(front) is { Length: > 0 } pieces => front.IsCrayon() ? Crayons(pieces) : Pie(pieces.Length),
        _ => null,
    };

    private static SceneObject Pie(int slices) => Image("GoldBar", "GoldBar_Box").Holding(Row(slices, index =>
    {
        const float TipToMiddle = 30;
        var (sin, cos) = float.SinCosPi(2f * index / slices);
        return Image("Slice", slices == 9 ? "GoldBar_9" : "GoldBar_6").At(-sin * TipToMiddle, cos * TipToMiddle).Rotated(360f * index / slices);
    }));

    private static SceneObject Crayons(BlockType[] colours) => Image("Crayon", "Crayon_Box").Holding(
        Row(colours.Length, index =>
            Image("Crayon", SpriteNames.GetCrayonSpriteName(colours[index]), 114, 114).At((index - 2) * 24.75f, 8)),
        Image("Lip", "Crayon_Lip").At(0, -51));

    private static SceneObject Owl() => Image("ComboLight", "combolight_bg").Holding(
        Image(Eye, "combo_eye").At(0, 24.75f).Hidden(),
        Row(3, index => Image("Light", "combolight_lamp").At((index - 1) * 28.5f, -33.75f).Hidden()
            .Moving(static time => Pose.Scaled(1 + (0.1f * Curves.Wave(time, 0.8f))))));

    private static SceneObject Row(int count, Func<int, SceneObject> piece) => Group(Pieces, [.. Enumerable.Range(0, count).Select(piece)]);
}
