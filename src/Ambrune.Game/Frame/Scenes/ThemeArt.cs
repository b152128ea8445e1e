namespace Ambrune.Game.Frame;

/// <summary>The names of a theme's large pictures, which take too long to be rasterised in the frame that first shows them.</summary>
public static class ThemeArt
{
    public static string Map(int theme) => $"map_theme_{theme:00}";

    public static string Road(int theme) => $"map_road_{theme:00}";

    public static string Stage(int theme) => $"stage_theme_{theme:00}";
}
