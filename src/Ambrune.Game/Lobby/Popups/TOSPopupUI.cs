/*
 * Collects three consents and lets the player go on once the two required ones are given. OnClick
 * changes the fields and then calls UpdateCheckBox, which redraws the ticks and the accept button
 * from them, so the fields alone hold the state. Nothing is stored until Accept runs.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Lobby;

/// <summary>The terms that a new player accepts before the first stage. Accepting is the only way out.</summary>
public sealed class TOSPopupUI : UIContainer
{
    public const string Path = "Prefabs/UI/TOSPopup";

    // A row of three lines is 93 units tall: the rest keeps rows apart by more than lines are, so each reads as one.
    private const float RowPitch = 108;

    private bool bMobileService, bPrivacy, bAD;

    /// <summary>
    /// The advert consent is left out on purpose of the rule: it may stay unticked, and Accept
    /// merely records it.
    /// </summary>
    private bool CanAccept => bMobileService && bPrivacy;

    /// <summary>
    /// Worked out from the three fields, so unticking one line also clears the tick of CheckAll.
    /// </summary>
    private bool bAll => CanAccept && bAD;

    public void Show()
    {
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        ShowInit();
        SetChildBtn(Object["Button"]);
        // Both links lead to the same page, so they appear or vanish together.
        foreach (var link in (ReadOnlySpan<string>)["CheckMobileServiceLink", "CheckPrivacyLink"])
            Object["Button"][link].Active = Game.HasPage(Game.Settings.Pages.Policy);
        UpdateCheckBox();
    }

    protected override void OnClick(SceneObject clicked)
    {
        switch (clicked.Name)
        {
            case "CheckAll":
                // bAll is read before the fields change: with two of three ticked it is false and
                // all become ticked, while with all three ticked the click clears them.
                bMobileService = bPrivacy = bAD = !bAll;
                break;
            case "CheckMobileService":
                bMobileService = !bMobileService;
                break;
            case "CheckPrivacy":
                bPrivacy = !bPrivacy;
                break;
            case "CheckAD":
                bAD = !bAD;
                break;
            case "CheckMobileServiceLink" or "CheckPrivacyLink":
                Game.OpenPage(Game.Settings.Pages.Policy);
                break;
            case "BtnAccept":
                Accept();
                break;
        }
        UpdateCheckBox();
    }

    [Template(Path)]
    private static SceneObject Build() => Kit.Popup("TOSPopup", height: 700,
            Kit.Ribbon("Title", message: "Terms_header").At(0, 340),
            Group("Button",
                Kit.Well("Well", 540, 324).At(0, 100),
                Line("CheckMobileService", "Terms_01", width: 420).At(-50, 100 + RowPitch),
                Link("CheckMobileServiceLink").At(212, 100 + RowPitch),
                Line("CheckPrivacy", "Terms_02", width: 420).At(-50, 100),
                Link("CheckPrivacyLink").At(212, 100),
                Line("CheckAD", "Terms_04", width: 520).At(0, 100 - RowPitch),
                Kit.Tile("Tile", 540, 92).At(0, -116),
                Line("CheckAll", "Terms_all", width: 520).At(0, -114),
                Kit.GreenButton("BtnAccept", "Terms_confirm", width: 340).At(0, -240),
                Kit.Button("BtnAccept_Off", ButtonColor.Grey, "Terms_confirm", width: 340).At(0, -240)))
        .With(new TOSPopupUI());

    /// <summary>
    /// Children are placed from the centre, so at a width of 420 the box stands at 44 - 210 = -166.
    /// UpdateCheckBox finds the tick by the name CheckMark.
    /// </summary>
    private static SceneObject Line(string name, string message, float width) => Kit.Pressable(name, width, 88,
        Image("Box", "kit_checkbox", 58).At(44 - (width / 2), 0),
        Image("CheckMark", "icon_check", 62).At(50 - (width / 2), 6),
        Kit.Heading("Label", 26, width - 96, 94, message, TextAlign.Left).At(42, 0));

    private static SceneObject Link(string name) => Kit.RoundButton(name, "lobby_page", 72);

    private void UpdateCheckBox()
    {
        var buttons = Object["Button"];
        buttons["CheckAll/CheckMark"].Active = bAll;
        buttons["CheckMobileService/CheckMark"].Active = bMobileService;
        buttons["CheckPrivacy/CheckMark"].Active = bPrivacy;
        buttons["CheckAD/CheckMark"].Active = bAD;
        // The two buttons share one place and exactly one is active. OnClick has no case for the
        // grey one, which is why Accept does not test CanAccept itself.
        buttons["BtnAccept"].Active = CanAccept;
        buttons["BtnAccept_Off"].Active = !CanAccept;
    }

    private void Accept()
    {
        // ShowTOSPopup tests this flag and does not open the terms again once it is set.
        Game.Player.HasAcceptedTerms = true;
        Game.Prefs.SetInt("TOS_AD_CHECK", bAD ? 1 : 0);
        Game.Sound.PlayerEffectOneShot(eSoundType.BtnCancel);
        Close(() => Game.Popups.HidePopup(bFadeOff: true));
    }
}
