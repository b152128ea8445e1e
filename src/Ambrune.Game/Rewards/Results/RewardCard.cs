using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The card on which a reward is presented.</summary>
internal static class RewardCard
{
    private const int MostLines = 12;

    private static readonly ParticleStyle Glitter = new()
    {
        Sprites = ["fx_spark"],
        Colors = [Color.Hex(0xffc933), Color.White],
        Count = 10,
        Stream = true,
        RealTime = true,
        Life = 1.2f,
        Area = new Vector2(460, 320),
        Size = (20, 42),
        FadeIn = 0.4f,
        Spin = (-60, 60),
    };

    public static SceneObject Build(string name, string title, string button, SceneObject reward) => Kit.Popup(name, height: 640,
        Kit.Ribbon("Top", message: title).At(0, 310),
        Group("Center", y: 58, Kit.Well("Well", 520, 384), Kit.Rays("Rays", 380), Emitter("Glitter", Glitter), reward),
        Group("Bottom", y: -214, Kit.GreenButton("BtnOK", message: button)));

    /// <summary>"ItemGroup", with a hidden group for each count of lines: "Group_n" holds "Item_1" to "Item_n".</summary>
    public static SceneObject LineGroups() => Group("ItemGroup", [.. Enumerable.Range(1, MostLines).Select(Lines)]);

    public static SceneObject Line(int place, float textWidth) => Group($"Item_{place}",
        Image("Dish", "stage_dish").At(0, 8),
        Image("Icon", "", 108).At(0, 14),
        Kit.Outlined("Value", 38, textWidth, 50).At(0, -56),
        Kit.Outlined("Value_Timer", 38, textWidth, 50).At(0, -56).Hidden()).PoppingIn(0.08f * place);

    private static SceneObject Lines(int count)
    {
        var (columns, scale) = count switch { 1 => (1, 1.6f), 2 => (2, 1.25f), 4 => (2, 1f), <= 6 => (3, 0.95f), _ => (4, 0.7f) };
        return Group($"Group_{count}", [.. Enumerable.Range(1, count).Select(place => Line(place, count == 1 ? 300 : 160))])
            .With(new Grid(174, 176, columns)).Scaled(scale).Hidden();
    }
}
