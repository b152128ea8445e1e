namespace Ambrune.Game.Frame;

/// <summary>A popup with a text that is confirmed or refused. The answer's callback runs before the popup begins to close.</summary>
public abstract class QuestionPopupUI : UIContainer
{
    private Action? mOKCallBack, mCancelCallBack;

    /// <summary>False leaves the dimmer on, for a popup that is still open underneath.</summary>
    public bool bCloseFade { get; set; } = true;

    public void ClickOKButton() => Answer(mOKCallBack);

    public void ClickCancelButton() => Answer(mCancelCallBack);

    protected void Ask(string msg, Action? okCallback, Action? cancelCallback)
    {
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        ShowInit();
        (mOKCallBack, mCancelCallBack) = (okCallback, cancelCallback);
        Object.Get<Label>("Center/Msg/Label").Text = msg;
    }

    protected override void OnFirstFrame() => SetChildBtn(Object["Bottom"]);

    protected override void OnBackKey() => ClickCancelButton();

    protected override void OnClick(SceneObject clicked)
    {
        if (clicked.Name is "BtnOK" or "BtnYes")
            ClickOKButton();
        else if (clicked.Name is "BtnNo" or "BtnClose")
            ClickCancelButton();
    }

    private void Answer(Action? callback)
    {
        callback?.Invoke();
        Close(CB_Close);
    }

    private void CB_Close() => Game.Popups.HidePopup(bCloseFade);
}
