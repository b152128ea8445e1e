/*
 * Turns a reused scene item into the picture of a collected goal piece, either one of its child
 * figures or a named sprite. Dress asks FigureOf first; null means the goal has no figure, and
 * SpriteOf then supplies the sprite name.
 */
namespace Ambrune.Game.Match;

/// <summary>Dresses a pooled goal-flight item as the thing that was collected.</summary>
internal static class GoalItemLook
{
    /// <summary>
    /// Dress switches just these paths on or off, so a path that FigureOf returns must be listed
    /// here or its figure would not appear.
    /// </summary>
    private static readonly string[] Figures = ["Painting/small", "Painting/big", "SpriteAnim/LadyBug", "SpriteAnim/Bird"];

    public static void Dress(SceneObject item, MissionBlockData data)
    {
        var figure = FigureOf(data);
        foreach (var path in Figures)
            item[path].Active = path == figure;

        var sprite = item.Get<Sprite>("Sprite");
        sprite.Name = figure is null ? SpriteOf(data) : "";
        sprite.Size = new Vector2(data.Goal == MissionType.ComboLight ? 100 : 75);
        (item.WorldPosition, item.Scale, item.Rotation) = (data.From, Vector2.One, data.Angle);
        if (data.Goal != MissionType.Cave)
            return;

        // FigureOf gives a path for Cave, so figure is not null here. The scale restarts at one
        // because an earlier use of the item left the bird enlarged.
        var bird = item[figure!];
        bird.Scale = Vector2.One;
        bird.ScaleTo(2, 0.1f);
    }

    private static string? FigureOf(MissionBlockData data) => data.Goal switch
    {
        MissionType.Painting when data.Tile == TileType.Painting_3x3 => "Painting/big",
        MissionType.Painting => "Painting/small",
        MissionType.Marble => "SpriteAnim/LadyBug",
        MissionType.Cave => "SpriteAnim/Bird",
        _ => null,
    };

    private static string SpriteOf(MissionBlockData data) => data.Goal switch
    {
        MissionType.fSlate when data.Tile != TileType.None => SpriteNames.GetTileSpriteNameByType(data.Tile),
        MissionType.DisBlock => SpriteNames.GetBlockSpriteNameByType(data.Block, SBlockType.None),
        MissionType.GoldBar => data.Tile == TileType.GoldBar_UL_9 ? "GoldBar_9" : "GoldBar_6",
        MissionType.Crayon => SpriteNames.GetCrayonSpriteName(data.Block),
        MissionType.ComboLight => "combo_eye",
        _ => SpriteNames.GetMissionIconByMissionType(data.Goal),
    };
}
