using System.Globalization;
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The pieces that the shop and the reward popups are made of.</summary>
internal static class RewardLook
{
    public static void Write(this SceneObject parent, string label, object text) => parent.Get<Label>(label).Text = $"{text}";

    public static SceneObject Saying(this SceneObject label, object text) => label.Set<Label>(own => own.Text = $"{text}");

    /// <summary>A message with its places filled.</summary>
    public static string Format(string message, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, LM.GetMsg(message), values);

    /// <summary>Shows the first of two children when the condition holds, otherwise the second.</summary>
    public static void ShowEither(this SceneObject parent, bool condition, string first, string second) =>
        (parent[first].Active, parent[second].Active) = (condition, !condition);

    /// <summary>Rewards side by side, each on a dish over its amount.</summary>
    public static SceneObject Row(IEnumerable<Reward> rewards, float pitch) =>
        Group("Row", [.. rewards.Select(reward => Token(reward, pitch))]).With(new Grid(pitch));

    private static SceneObject Token(Reward reward, float size) => Group("Token",
        Image("Dish", "reward_dish", size * 0.96f),
        Image("Icon", reward.Icon, size * 0.74f).At(0, size * 0.03f),
        Kit.Outlined("Amount", size * 0.29f, size, size * 0.4f).At(0, -size * 0.44f).Saying(reward.Caption("×")));

    /// <summary>A prize out of a box, with the children "Reward_Icon" and "Reward_Label".</summary>
    public static SceneObject Prize(string name) => Group(name,
        Kit.Rays("Rays", 330),
        Image("Dish", "reward_dish", 190),
        Image("Reward_Icon", "Gold", 136).At(0, 6).Bobbing(),
        Kit.Outlined("Reward_Label", 54, 220, 72).At(0, -92)).Hidden();

    public static void Reveal(SceneObject prize)
    {
        prize.Scaled(0).Active = true;
        prize.ScaleTo(1, 0.8f, Ease.OutBack);
    }

    /// <summary>A box in a spotlight under a title, with room above it for what comes out.</summary>
    public static SceneObject Unboxing(string name, string message, SceneObject box, SceneObject prizes,
        params ReadOnlySpan<SceneObject> buttons) =>
        Kit.BarePopup(name,
            Shade("Veil", Palette.Dusk.Faded(0.9f), 2 * World.Width, 2 * World.Height).AtDepth(-2),
            Image("Spotlight", "reward_spotlight").AtDepth(-2),
            Kit.Ribbon("Top", message, width: 540).At(0, 420),
            Sparkles(480, 360).At(0, -80),
            box.At(0, -276),
            prizes,
            Group("Button", buttons).Holding(Kit.CloseButton().At(286, 470)));

    /// <summary>A button's face without the button: grey, with its text in the named child.</summary>
    /// <summary>A grey button that cannot be pressed; a size given sets its text smaller, such as for two lines.</summary>
    public static SceneObject Spent(string name, string label, float width, float height, string? message = null, float? size = null) =>
        Image(name, "kit_button_Grey", width, height).Holding(
            Kit.Outlined(label, size ?? height * 0.36f, width - 26, height * 0.7f, message, Palette.DeepGrey).At(0, height * 0.07f));

    /// <summary>A former price, small and struck out.</summary>
    public static SceneObject OldPrice(string name, float width) =>
        Kit.Heading(name, 20, width, 26).Tinted(Color.Hex(0x174a12))
            .Holding(Shade("Strike", Color.Hex(0xe0283c, 0.85f), width * 0.7f, 2).Rotated(9));

    public static SceneObject Sparkles(float width, float height) => Group("Sparkles",
        Kit.Sparkle("A", 34).At(-width / 2, height * 0.3f),
        Kit.Sparkle("B", 42, 0.35f).At(width / 2, height / 2),
        Kit.Sparkle("C", 26, 0.7f).At(width * 0.42f, -height * 0.3f));

    /// <summary>Gives a small throb now and then, to catch the eye.</summary>
    public static SceneObject Beckoning(this SceneObject target) =>
        target.Moving(t => Pose.Scaled(1 + 0.08f * Curves.Arch(t % 2.2f, 1.2f, 1.6f)), realTime: true);
}
