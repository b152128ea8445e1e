/*
 * Shows the settings and slides them in and out. OnClick flips the sound switches in Game.Sound,
 * and UpdateImg redraws the icons from there, so the popup keeps no copy of their state. Closing
 * runs from ClickCloseButton through the slide and Close to CB_Close, which takes the popup off;
 * IsLeaving is raised at the start of that path and bars a second run.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Lobby;

/// <summary>The lobby's settings: the two sound switches and the links. It slides in from the left and out to the right.</summary>
public sealed class OptionPopupUI : UIContainer
{
    public const string Path = "Prefabs/UI/OptionPopup";

    private const float Height = 820, LinksY = -58, LinksHeight = 410, LinkPitch = 96;

    /// <summary>It is sliding out, and no longer counts as open.</summary>
    public bool IsLeaving { get; private set; }

    private PageSettings Pages => Game.Settings.Pages;

    /// <summary>
    /// The names must match those given in Build: ArrangeLinks finds the buttons by them, and
    /// OnClick finds the page by the clicked name. PrivacyOptions is missing because it opens the
    /// advert choices and has no page of its own.
    /// </summary>
    private (string Button, PageAddress Page)[] Links =>
        [("PrivacyPolicy", Pages.Policy), ("PrivacyDocument", Pages.Privacy), ("Copyright", Pages.LegalNotice), ("Social", Pages.Social)];

    public void Show()
    {
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        ShowInit();
        SetChildBtn(Object);
        Object.Get<Label>("Button/version").Text = Constant.VERSION;
        UpdateImg();
        ArrangeLinks();
        // Placed far to the left only after the content is filled in, so the popup is complete
        // when it slides into view.
        Object.X = -2000;
        Object.MoveX(0, 1, Ease.OutBounce);
    }

    protected override void OnBackKey() => ClickCloseButton();

    protected override void OnClick(SceneObject clicked)
    {
        // Clicks are dropped during the slide out, and also while bCheckPurchase is set.
        if (IsLeaving || Game.Purchaser.bCheckPurchase)
            return;
        switch (clicked.Name)
        {
            case "EffectWaveIcon":
                Game.Sound.SetEffectsOff(!Game.Sound.bEffectWaveMute);
                break;
            case "BGMIcon":
                Game.Sound.SetMusicOff(!Game.Sound.bgmMute);
                break;
            case "PrivacyOptions":
                Game.Adverts.ShowPrivacyOptions();
                break;
            case "BtnClose" or "Backbg":
                ClickCloseButton();
                break;
            // The null test on Page screens out names that are not in Links.
            case var name when Array.Find(Links, link => link.Button == name).Page is { } page:
                Game.OpenPage(page);
                break;
        }
        UpdateImg();
    }

    [Template(Path)]
    private static SceneObject Build() => Group("OptionPopup",
            Group("Backbg").Touchable(World.Width * 2, World.Height),
            Kit.PopupCard("Back", Height).Touchable(Kit.PopupWidth, Height).Holding(
                Image("Ribbon", "kit_ribbon", 540, 128).At(0, (Height / 2) - 10),
                Kit.Outlined("SettingTitle", 46, 350, 66, "option", Palette.DeepRed).At(0, (Height / 2) + 3),
                Kit.Well("Well", 520, 180).At(0, 240),
                Kit.Heading("Music", 26, 220, 40, "option_music").At(-120, 176),
                Kit.Heading("Effects", 26, 220, 40, "option_effects").At(120, 176)),
            Switch("BGMIcon").At(-120, 260),
            Switch("EffectWaveIcon").At(120, 260),
            Link("PrivacyOptions", "option_advert_choices"),
            Link("PrivacyPolicy", "privacy"),
            Link("PrivacyDocument", "option_your_data"),
            Link("Copyright", "option_legal"),
            Link("Social", "option_social"),
            Kit.Text("CSMail", 21, 500, 60, "CS_mail").At(0, -296),
            Group("Button",
                Kit.CloseButton().At(286, (Height / 2) - 24),
                Kit.Text("version", 20, 200, 28).Tinted(Palette.SoftInk).At(0, -342)))
        .OnPanel(Kit.PopupDepth)
        .With(new OptionPopupUI());

    private static SceneObject Switch(string name) => Kit.Pressable(name, 120, 120, Image("Back", "kit_round_Green", 116).At(0, -5).AtDepth(-1))
        .With(new Sprite { Size = new Vector2(70, 0) })
        .AtDepth(1);

    private static SceneObject Link(string name, string message) => Kit.BlueButton(name, message, width: 460, height: 80);

    private void ArrangeLinks()
    {
        // These flags are set first because the list below keeps only active buttons.
        Object["PrivacyOptions"].Active = Game.Adverts.OffersPrivacyOptions;
        foreach (var (button, page) in Links)
            Object[button].Active = Game.HasPage(page);
        var shown = Links.Select(link => Object[link.Button]).Prepend(Object["PrivacyOptions"]).Where(button => button.Active).ToList();
        // Rows run from the top and are centred on LinksY. Five buttons get a pitch of 410 / 5 =
        // 82 and stand at 106, 24, -58, -140 and -222; two are held to a pitch of 96 and stand at
        // -10 and -106. With none shown the loop does not run, so nothing is divided by zero.
        foreach (var (row, button) in shown.Index())
            button.Y = LinksY + (MathF.Min(LinkPitch, LinksHeight / shown.Count) * (((shown.Count - 1) / 2f) - row));
    }

    private void UpdateImg() => Game.Sound.ShowSwitches(music: Object["BGMIcon"], effects: Object["EffectWaveIcon"]);

    private void ClickCloseButton()
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        // The slide in lasts a second, so a quick close could otherwise leave two tweens pulling
        // at X.
        Object.CancelTweens();
        Object.MoveX(Object.Get<Sprite>("Back").Size.X, 0.2f).OnComplete(() => Close(CB_Close));
    }

    private void CB_Close()
    {
        Game.Sound.PlayerEffectOneShot(eSoundType.ClosePopup);
        Game.Popups.HidePopup(bFadeOff: true);
    }
}
