using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Frame;

/// <summary>The parts that all popups and screens are made of. A <c>message</c> is the id of a text.</summary>
public static class Kit
{
    public const float PopupWidth = 620;
    public const int PopupDepth = 20;

    private const float ButtonHeight = 100;

    // Wide enough to cover the screen while a popup is still small.
    private static readonly Vector2 Everywhere = new(1500, 2600);

    /// <summary>A framed card in the middle of the screen. Its ribbon belongs at half its height.</summary>
    public static SceneObject Popup(string name, float height, params ReadOnlySpan<SceneObject> children) =>
        BarePopup(name, PopupCard("Card", height)).Holding(children);

    /// <summary>A card of a popup's width, with blossom at its lower corners.</summary>
    public static SceneObject PopupCard(string name, float height) => Card(name, PopupWidth, height).Holding(
        Image("LeavesLeft", "kit_leaves").At(44 - PopupWidth / 2, 40 - height / 2),
        Image("LeavesRight", "kit_leaves").At(PopupWidth / 2 - 44, 40 - height / 2).Set<Sprite>(leaves => leaves.FlipX = true));

    /// <summary>Opens, closes, and keeps touches from all beneath it; over another popup it dims that one too.</summary>
    public static SceneObject BarePopup(string name, params ReadOnlySpan<SceneObject> children)
    {
        var panel = new Panel { Depth = PopupDepth };
        var fade = Shade("Fade", Palette.Dusk.Faded(0.55f), Everywhere.X, Everywhere.Y).OnPanel(-2)
            .Moving(_ => panel.Depth > PopupDepth ? Pose.Rest : Pose.Invisible);
        return Group(name, fade).Holding(children).Touchable(Everywhere.X, Everywhere.Y)
            .With(panel, new Animator(("Open", Opening), ("Close", Closing)) { RealTime = true });

        static Pose Opening(float t) => Pose.Scaled(0.7f + 0.3f * Curves.Ramp(t, 0, 0.3f, Ease.OutBack), Curves.Ramp(t, 0, 0.1f));

        static Pose Closing(float t) => Pose.Scaled(1 - 0.3f * Curves.Ramp(t, 0, 0.2f, Ease.InBack), 1 - Curves.Ramp(t, 0.08f, 0.2f));
    }

    /// <summary>Cream in a wooden frame 30 thick.</summary>
    public static SceneObject Card(string name, float width, float height) => Image(name, "kit_card", width, height);

    /// <summary>A hollow in a card.</summary>
    public static SceneObject Well(string name, float width, float height) => Image(name, "kit_well", width, height);

    /// <summary>A raised slip on a card, for a row or an offer.</summary>
    public static SceneObject Tile(string name, float width, float height) => Image(name, "kit_tile", width, height);

    /// <summary>A dark wooden plate for outlined text, such as a purse or a timer.</summary>
    public static SceneObject Plate(string name, float width, float height = 56) => Image(name, "kit_plate", width, height);

    /// <summary>A title on a ribbon; its text is the child "Label".</summary>
    // The title may use the whole flat face of the ribbon, short of its rounded corners.
    public static SceneObject Ribbon(string name, string? message = null, float width = 520) =>
        Image(name, "kit_ribbon", width, 128).Holding(Outlined("Label", 46, width * 0.77f, 66, message, Palette.DeepRed).At(0, 13));

    /// <summary>Brown running text for a card.</summary>
    public static SceneObject Text(
        string name, float size, float width, float height, string? message = null, TextAlign align = TextAlign.Center) =>
        Labelled(name, message, new Label { Size = new(width, height), Style = new(size, align, Bold: false), Color = Palette.Ink });

    /// <summary>Heavy brown text for a card.</summary>
    public static SceneObject Heading(
        string name, float size, float width, float height, string? message = null, TextAlign align = TextAlign.Center) =>
        Labelled(name, message, new Label { Size = new(width, height), Style = new(size, align), Color = Palette.Ink });

    /// <summary>Heavy white text with an outline, for numbers and whatever stands on a picture.</summary>
    public static SceneObject Outlined(
        string name, float size, float width, float height, string? message = null, Color? outline = null,
        TextAlign align = TextAlign.Center) =>
        Labelled(name, message, new Label
        {
            Size = new(width, height),
            Style = new(size, align, Outline: 1 + size * 0.065f),
            OutlineColor = outline ?? Palette.DeepBrown,
        });

    /// <summary>For a button whose caption is looked up by another name than "Label".</summary>
    public static SceneObject CaptionNamed(this SceneObject button, string name)
    {
        button["Label"].Name = name;
        return button;
    }

    public static SceneObject GreenButton(
        string name, string? message = null, float width = 280, float height = ButtonHeight, string? icon = null) =>
        Button(name, ButtonColor.Green, message, width, height, icon);

    public static SceneObject RedButton(
        string name, string? message = null, float width = 280, float height = ButtonHeight, string? icon = null) =>
        Button(name, ButtonColor.Red, message, width, height, icon);

    public static SceneObject BlueButton(
        string name, string? message = null, float width = 280, float height = ButtonHeight, string? icon = null) =>
        Button(name, ButtonColor.Blue, message, width, height, icon);

    public static SceneObject YellowButton(
        string name, string? message = null, float width = 280, float height = ButtonHeight, string? icon = null) =>
        Button(name, ButtonColor.Yellow, message, width, height, icon);

    /// <summary>Has the children "Back", "Label" and, when given one, "Icon".</summary>
    public static SceneObject Button(
        string name, ButtonColor color, string? message = null, float width = 280, float height = ButtonHeight, string? icon = null)
    {
        var (lift, margin, iconSize) = (height * 0.07f, height * 0.22f, height * 0.56f);

        // A quarter of the icon's size stays clear between it and the label, whatever the language.
        var iconRoom = icon == null ? 0 : iconSize * 1.25f;
        var button = Pressable(name, width, height,
            Image("Back", $"kit_button_{color}", width, height),
            Outlined("Label", height * 0.38f, width - 2 * margin - iconRoom, height * 0.62f, message, OutlineOn(color))
                .At(iconRoom / 2, lift));
        return icon == null ? button : button.Holding(Image("Icon", icon, 0, iconSize).At(margin + (iconSize - width) / 2, lift));
    }

    /// <summary>Has the children "Back" and "Icon".</summary>
    public static SceneObject RoundButton(string name, string icon, float size = 104, ButtonColor color = ButtonColor.Blue) =>
        Pressable(name, size, size, Image("Back", $"kit_round_{color}", size), Image("Icon", icon, 0, size * 0.58f).At(0, size * 0.05f));

    public static SceneObject CloseButton(string name = "BtnClose") => RoundButton(name, "icon_close", 84, ButtonColor.Red);

    /// <summary>Makes any picture a button that dips under the finger and springs back.</summary>
    public static SceneObject Pressable(string name, float width, float height, params ReadOnlySpan<SceneObject> children)
    {
        var area = new TouchArea { Size = new Vector2(width, height) };
        return Group(name, children).With(area).Moving(_ =>
        {
            var dip = area.IsPressed
                ? Curves.Ramp(area.SincePressChanged, 0, 0.06f)
                : 1 - Curves.Ramp(area.SincePressChanged, 0, 0.25f, Ease.OutBack);
            return new Pose(Y: -5 * dip, ScaleX: 1 - 0.03f * dip, ScaleY: 1 - 0.08f * dip);
        });
    }

    /// <summary>Set the fill amount of the sprite of its child "Fill".</summary>
    public static SceneObject ProgressBar(string name, float width, float height = 40) =>
        Plate(name, width, height).Holding(
            Image("Fill", "kit_bar", width - 12, height - 12).Set<Sprite>(fill => fill.FillFrom = FillFrom.Left));

    /// <summary>A red dot with a count or a mark in its child "Label".</summary>
    public static SceneObject Badge(string name, string text = "", float size = 44) =>
        Image(name, "kit_badge", size).Holding(
            Outlined("Label", size * 0.56f, size * 0.84f, size * 0.8f, outline: Palette.DeepRed).Set<Label>(label => label.Text = text));

    /// <summary>Its child "Check" is the tick, hidden at first.</summary>
    public static SceneObject CheckBox(string name, float size = 64) =>
        Pressable(name, size + 20, size + 20,
            Image("Back", "kit_checkbox", size), Image("Check", "icon_check", size * 1.05f).At(size * 0.1f, size * 0.1f).Hidden());

    /// <summary>Slowly turning light behind a prize.</summary>
    public static SceneObject Rays(string name, float size) =>
        Image(name, "kit_rays", size).Moving(t => new Pose(Rotation: -14 * t), realTime: true);

    /// <summary>A twinkle that comes and goes; give neighbours different phases, from 0 to 1.</summary>
    public static SceneObject Sparkle(string name, float size, float phase = 0) =>
        Image(name, "kit_sparkle", size).Moving(t => Pose.Scaled(MathF.Max(0, Curves.Wave(t, 1.8f, phase))), realTime: true);

    private static SceneObject Labelled(string name, string? message, Label label) =>
        message == null ? Group(name).With(label) : Group(name).With(label, new MessageText(message));

    private static Color OutlineOn(ButtonColor color) => color switch
    {
        ButtonColor.Green => Palette.DeepGreen,
        ButtonColor.Red => Palette.DeepRed,
        ButtonColor.Blue => Palette.DeepBlue,
        ButtonColor.Yellow => Palette.DeepYellow,
        _ => Palette.DeepGrey,
    };
}
