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
        TileType.GoldBar_UL => Pie("GoldBar_6", 6),
        TileType.GoldBar_UL_9 => Pie("GoldBar_9", 9),
        TileType.Crayon_UL_5 => Crayons("Crayon_Red", "Crayon_Yellow", "Crayon_Green", "Crayon_Blue", "Crayon_Purple"),
        TileType.Crayon_UL_R => Crayons("Crayon_Red"),
        TileType.Crayon_UL_Y => Crayons("Crayon_Yellow"),
        TileType.Crayon_UL_G => Crayons("Crayon_Green"),
        TileType.Crayon_UL_B => Crayons("Crayon_Blue"),
        TileType.Crayon_UL_P => Crayons("Crayon_Purple"),
        TileType.ComboLightParent => Owl(),
        _ => null,
    };

    static SceneObject Pie(string slice, int slices) => Image("GoldBar", "GoldBar_Box").Holding(Row(slices, index =>
    {
        const float TipToMiddle = 30;
        var (sin, cos) = float.SinCosPi(2f * index / slices);
        return Image("Slice", slice).At(-sin * TipToMiddle, cos * TipToMiddle).Rotated(360f * index / slices);
    }));

    static SceneObject Crayons(params string[] colours) => Image("Crayon", "Crayon_Box").Holding(
        Row(5, index => Image("Crayon", colours[index % colours.Length], 114, 114).At((index - 2) * 24.75f, 8)),
        Image("Lip", "Crayon_Lip").At(0, -51));

    static SceneObject Owl() => Image("ComboLight", "combolight_bg").Holding(
        Image(Eye, "combo_eye").At(0, 24.75f).Hidden(),
        Row(3, index => Image("Light", "combolight_lamp").At((index - 1) * 28.5f, -33.75f).Hidden()
            .Moving(static time => Pose.Scaled(1 + (0.1f * Curves.Wave(time, 0.8f))))));

    static SceneObject Row(int count, Func<int, SceneObject> piece) => Group(Pieces, [.. Enumerable.Range(0, count).Select(piece)]);
}
