using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Stage;

/// <summary>The scene in which stages are played.</summary>
internal static class StageScene
{
    // Layers, back to front. The pooled effects lie at 5 and the goal flights at 7.
    private const int ShadeLayer = 1, BoardLayer = 2, HudLayer = 3, FigureLayer = 6, BannerLayer = 8, GoalBannerLayer = 20;

    /// <summary>The middle of the top left cell.</summary>
    public static Vector2 BoardOrigin => new(-300, 225);

    [Scene("Game")]
    private static SceneObject[] Build() => [Group("UI Root", Group("FieldUI",
        Group("BG", Group("theme", [.. Enumerable.Range(1, Constant.ThemeCount).Select(Backdrop)]).With(new Foresight())),
        BannerTemplates.FeverFlowers(),
        Group("Center",
            Shade("Fade", Palette.Dusk.Faded(0.6f)).Touchable(World.Width, World.Height).OnPanel(ShadeLayer).Hidden(),
            Group("Block", Group("List",
                Group("CellList"),
                Group("BlockList").With(BelowTheSigns()),
                BannerTemplates.ClearLogo().OnPanel(BannerLayer - BoardLayer))).OnPanel(BoardLayer),
            HudTemplate.TopBar().OnPanel(HudLayer),
            BoosterTemplates.Explanation().OnPanel(BannerLayer)),
        BoosterTemplates.Bottom().OnPanel(HudLayer),
        BoosterTemplates.Figures().OnPanel(FigureLayer),
        BannerTemplates.DoubleColorBomb().OnPanel(FigureLayer),
        BannerTemplates.Shuffle().OnPanel(BannerLayer),
        GoalTemplates.Banner().OnPanel(GoalBannerLayer)).OnPanel(0).With(new FieldUI()))];

    private static SceneObject Backdrop(int theme) => Image($"theme_{theme:00}", ThemeArt.Stage(theme)).Hidden();

    // New blocks queue above the board; they come into sight at its rim.
    private static Panel BelowTheSigns() =>
        new() { ClipSize = new Vector2(World.Height), ClipOffset = new Vector2(0, BoardOrigin.Y + 46 - (World.Height / 2f)) };
}
