/*
 * Shows a text with either one OK button or a yes and no pair. Show stores the callbacks through
 * Ask and picks the buttons by type; the stored type later decides which callback the cross and
 * the back key run.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Frame;

/// <summary>The common message box.</summary>
public sealed class MsgPopupUI : QuestionPopupUI
{
    public const string Template = "Prefabs/UI/MsgPopup";

    private MsgPopupType meMsgPopupType;

    /// <summary>
    /// HidePopup reads this when a popup closes with an animator; false then skips OnPopupHidden.
    /// </summary>
    public override bool ReleasesPopupQueue => false;

    public void Show(MsgPopupType type, string msg, Action? okCallback, Action? cancelCallback)
    {
        Ask(msg, okCallback, cancelCallback);
        meMsgPopupType = type;
        // Every type except OKCancel gets the single button, matching the tests in OnBackKey and
        // OnClick.
        Object["Bottom/BtnOK"].Active = type != MsgPopupType.OKCancel;
        Object["Bottom/BtnYes"].Active = Object["Bottom/BtnNo"].Active = type == MsgPopupType.OKCancel;
    }

    protected override void OnBackKey()
    {
        if (meMsgPopupType == MsgPopupType.OKCancel)
            ClickCancelButton();
        else
            ClickOKButton();
    }

    /// <summary>A message with one button has one answer, so its cross gives that answer too.</summary>
    protected override void OnClick(SceneObject clicked)
    {
        if (clicked.Name == "BtnClose" && meMsgPopupType != MsgPopupType.OKCancel)
            ClickOKButton();
        else
            base.OnClick(clicked);
    }

    /// <summary>
    /// All three answer buttons are built in the same row, so Show must hide the ones that don't
    /// apply.
    /// </summary>
    [Template(Template)]
    private static SceneObject Build() => Kit.Popup("MsgPopup", height: 530,
        Group("Top", y: 255, Kit.Ribbon("Title", message: "message")),
        Group("Center", y: 64, Kit.Well("Msg", 520, 226).Holding(Kit.Text("Label", 32, 476, 196))),
        Group("Bottom", y: -140,
            Kit.GreenButton("BtnOK", message: "OK"),
            Kit.RedButton("BtnNo", message: "No", width: 230).At(-124, 0),
            Kit.GreenButton("BtnYes", message: "Yes", width: 230).At(124, 0),
            Kit.CloseButton().At(286, 381))).With(new MsgPopupUI());
}
