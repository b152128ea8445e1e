using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Stage;

/// <summary>The crate of boosters at the foot of the stage screen, their explanation and their figures.</summary>
internal static class BoosterTemplates
{
    public const float PanelAway = 1200, HammerStart = 860;

    // Below the stall and above the board's top row, from the top of the screen.
    private const float CardHeight = 136, CardY = -302;

    public static SceneObject Bottom() => Group("Bottom",
        Cast.StageBear("Bear").At(-298, -628).Scaled(0.6f).With(new BrownAnim()),
        Cast.StageTruck("Truck").At(300, -628).Scaled(0.48f).With(new TruckAnim()),
        Group("BottomBar", y: -560, [Image("Crate", "hud_crate", 500, 160), .. BoosterPack.All.Select(Button), AdvertButton()]),
        Kit.Outlined("StageLabel", 16, 200, 22).At(0, -628));

    /// <summary>
    /// Hangs from its origin at the top of the screen into the gap between the stall and the board, so that the goals and the
    /// moves stay in sight while the player aims; it covers only the signs of the score and the side mission.
    /// </summary>
    public static SceneObject Explanation() => Group("SkillPopup", y: PanelAway,
    [
        Kit.Plate("Back", 704, CardHeight).At(0, CardY).Touchable(World.Width, CardHeight),
        Image("Dish", "stage_dish", 116).At(-278, CardY),
        .. BoosterPack.All.Select(pack => Image($"Item_0{pack.Number}", pack.Name, 86).At(-278, CardY + 2).Bobbing()),
        Kit.Outlined("TitleLabel", 32, 460, 40).At(14, CardY + 34).Tinted(Palette.Gold),
        Kit.Outlined("InfoLabel", 22, 460, 62).At(14, CardY - 16),
        Kit.CloseButton("SkillPopupCloseBtn").At(296, CardY).Scaled(0.8f),
    ]).Hidden();

    public static SceneObject Figures() => Group("BoosterPanel", Group("AnchorObj",
        Cast.CarpetAcross("magic_carpet_h").Hidden(),
        Cast.CarpetDown("magic_carpet_v").Hidden(),
        Cast.Hammer("boost_hammer").Hidden(),
        Group("boost_taco",
            Group("obj", Cast.OctopusTrail("effect"), Cast.OctopusBomb("Diver")).Hidden(),
            Cast.OctopusSplash("tacoEffect").Hidden())));

    private static SceneObject Button(BoosterPack pack) => Kit.Pressable(pack.Button, 114, 124,
        Kit.Rays("Armed", 230).Hidden(),
        Image("Disc", "hud_booster", 110),
        Image("Icon", pack.Name, 102).At(0, 9),
        Image("NumBack", "hud_count").At(34, -44).Holding(Kit.Outlined("Label", 23, 36, 30, outline: Palette.DeepGreen).At(0, 1)))
        .At((pack.Index - 1.5f) * 115.5f, -4);

    private static SceneObject AdvertButton() => Kit.Pressable("BtnAD", 104, 110,
        Image("Balloon", "hud_balloon", 100),
        Image("BtnAD_Icon", "", 64, 64).At(0, 10),
        Image("Play", "icon_advert", 42).At(-30, -20)).At(302, 76).Bobbing();
}
