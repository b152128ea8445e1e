/*
 * Declares the lobby's object tree as nested calls. Build lays out the map, the arrows and the two
 * bars under one panel and puts the LobbyUI component on it, while the helpers below return the
 * subtrees. Positions count from the enclosing group with y growing upwards, so a button at -104
 * in the top bar, itself at 584, lies at 480.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Lobby;

/// <summary>The lobby's template: the world map between a purse and round buttons above and a wooden tray below.</summary>
internal static class LobbyScene
{
    /// <summary>
    /// The arrows get one more, 41, because at y -574 they share the band of the bottom bar at
    /// -570.
    /// </summary>
    private const int BarDepth = 40;

    /// <summary>
    /// Build is private and is reached through this attribute, which ties it to the lobby's scene
    /// name.
    /// </summary>
    [Scene(SceneFlow.Lobby)]
    private static SceneObject[] Build() =>
    [
        Group("UI Root",
            Group("LobbyUI",
                    Group("Back").Touchable(World.Width, World.Height),
                    Group("Center",
                        WorldMap.Build(),
                        Group("WorldMapArrow", y: -574, Arrow("leftArrow", -300), Arrow("rightArrow", 300)).AtDepth(BarDepth + 1)),
                    Group("Top", y: 584, TopBar()).AtDepth(BarDepth),
                    Group("Bottom", y: -570, BottomBar()).AtDepth(BarDepth),
                    Group("wave sound").With(new Orlo_SoundEffect(SoundPaths.LobbyAmbience) { Loop = true }))
                .OnPanel(0)
                .With(new LobbyUI(), new Foresight { Sprites = ["shop_backdrop"] })),
    ];

    private static SceneObject TopBar() => Group("AnchorObj",
        Purse.Build("Field_Gold").At(-200, 0),
        Kit.RoundButton("BtnPlus", "icon_plus", 72, ButtonColor.Green).At(-82, -2),
        Round("BtnRanking", "games_leaderboards_white").At(124, 0),
        Round("BtnAchieve", "games_achievements_white").At(216, 0),
        Round("BtnOption", "icon_gear").At(308, 0),
        Captioned("Btn_Premium_Gold", "lobby_coin_gift", "coin_gift", size: 92).At(-284, -104),
        Captioned("Btn_Premium_Item", "lobby_item_gift", "item_gift", size: 92).At(284, -104),
        Captioned("MoreGame_Btn", "lobby_more_games", "moregame", size: 76).At(136, -104));

    /// <summary>
    /// The star box is built without a message and with its swing stopped, so it stays still until
    /// something starts the tween.
    /// </summary>
    private static SceneObject BottomBar() => Group("AnchorObj",
        Image("Tray", "lobby_tray").At(0, -10),
        Captioned("BtnClearCelebration", "lobby_milestones", "lobby_milestones", size: 100).At(-156, 8).Holding(
            Kit.Badge("Indicator", "!", 40).At(40, 36).Moving(t => Pose.Scaled(1 + (0.1f * Curves.Wave(t, 0.8f))))),
        Group("chest", y: 14,
            Captioned("Btn_Box", "lobby_star_box", null, size: 116)
                .With(WidgetTween.Scale(1, 1.12f, 0.45f, Ease.InOutSine).Swinging().Stopped())),
        Captioned("BtnAd", "lobby_advert", "lobby_free_coins", size: 100).At(156, 8));

    /// <summary>
    /// The pressable area is as large as the disc, 86 by 86, and the icon sits 5 above its middle.
    /// </summary>
    private static SceneObject Round(string name, string icon) =>
        Kit.Pressable(name, 86, 86, Image("Back", "kit_round_Blue", 86), Image("img", icon, 52).At(0, 5));

    // The plate is wider than the label by its rim and the curve of its ends, so that a label at full width stays on its face.
    private static SceneObject Captioned(string name, string icon, string? message, float size) => Kit.Pressable(name, 124, size + 24,
        Image("Icon", icon, size),
        Kit.Plate("Plate", 146, 38).At(0, -size / 2),
        Kit.Outlined("Label", message is null ? 25 : 19, 130, 32, message).At(0, -size / 2));

    /// <summary>
    /// The sign of x sets the side, the mirroring and the direction of the sway. At -300 the
    /// picture is flipped and moves by -4 times the wave, at 300 by +4 times, so both arrows swing
    /// outwards together.
    /// </summary>
    private static SceneObject Arrow(string name, float x) => Kit.Pressable(name, 110, 110,
            Image("Icon", "lobby_arrow", 92).Set<Sprite>(arrow => arrow.FlipX = x < 0)
                .Moving(t => new Pose(X: MathF.Sign(x) * 4 * Curves.Wave(t, 1.4f))))
        .At(x, 0);
}
