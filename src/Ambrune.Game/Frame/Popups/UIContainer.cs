namespace Ambrune.Game.Frame;

/// <summary>The base of every screen and popup: button binding, the focus gate, the back key, showing and closing.</summary>
public abstract class UIContainer : GameComponent
{
    private const int DeepestScreenPanel = 10, DimmerStep = 3, PopupStep = 5;

    private Action? mCloseCallback;

    /// <summary>The opening of a popup without an animator; played backwards it is the closing.</summary>
    public WidgetTween? mTween { get; set; }

    /// <summary>The popup's own dimmer, an object with a panel, which darkens a popup beneath. By default the child "Fade".</summary>
    public SceneObject? fade { get => field ?? Object.Find("Fade"); set; }

    /// <summary>The opening has played to its end.</summary>
    public bool mbAwake { get; private set; }

    public bool mbClose { get; private set; }

    /// <summary>Whether the lobby may open its next queued popup once this one has closed.</summary>
    public virtual bool ReleasesPopupQueue => true;

    public bool HasFocus => Game.Popups.PeekUIFocus() == Object;

    /// <summary>Runs after every frame in which the back key is not delivered.</summary>
    protected virtual void Loop() { }

    protected virtual void OnBackKey() { }

    protected virtual void OnClick(SceneObject clicked) { }

    protected virtual void OnDragStart(SceneObject dragged) { }

    protected virtual void OnDrag(SceneObject dragged, Vector2 delta) { }

    protected virtual void OnDragEnd(SceneObject dragged) { }

    protected virtual void OnPress(SceneObject pressed, bool isDown) { }

    /// <summary>Reads the container's texts; called when it is created.</summary>
    protected virtual void ChangeLanguage() { }

    /// <param name="fadeDeep">Anything but 0 shows the dimmer.</param>
    /// <param name="bTransform">Moves the popup to the popup root, above whatever has the focus.</param>
    public void ShowInit(float fadeDeep = 150, bool bTransform = true)
    {
        mbClose = false;
        if (fadeDeep != 0)
            Game.Popups.PopupFadeOn();

        if (!bTransform)
            return;

        Game.Roots.mPopupRoot.Add(Object);
        Object.Position = Vector2.Zero;
        Object.Scale = Vector2.One;
        if (Game.Popups.PeekUIFocus()?.TryGet<Panel>() is { Depth: > DeepestScreenPanel and var beneath })
        {
            Object.Get<Panel>().Depth = beneath + PopupStep;

            // The dimmer's panel lies inside the popup's, so its depth counts from there.
            fade?.TryGet<Panel>()?.Depth = DimmerStep - PopupStep;
        }
    }

    /// <summary>Plays the closing. With an animator the callback runs at once, otherwise when the tween has run back.</summary>
    public void Close(Action close)
    {
        var animator = Object.TryGet<Animator>();
        if (animator is not null)
        {
            animator.Play("Close");
            Game.Sound.PlayerEffectOneShot(eSoundType.ClosePopup);
        }

        if (mbClose)
            return;

        mbClose = true;
        if (animator is not null)
        {
            Game.Popups.mbEnableBackKey = false;
        }
        else if (mTween is not null)
        {
            mCloseCallback = close;
            mTween.PlayReverse();
            return;
        }

        close();
    }

    /// <summary>The end of <see cref="mTween"/>, in either direction.</summary>
    public void ClosePopUI()
    {
        mbAwake = true;
        (var close, mCloseCallback) = (mCloseCallback, null);
        close?.Invoke();
    }

    /// <summary>Binds a click, which arrives only while this container has the focus and is not closing.</summary>
    public void SetBtnObject(SceneObject? button) => button?.Get<TouchArea>().OnClick = _OnClick;

    /// <summary>Binds a press, which arrives with or without the focus.</summary>
    public void SetBtnObjectPress(SceneObject? button) => button?.Get<TouchArea>().OnPress = OnPress;

    /// <summary>Binds press and drag, which arrive with or without the focus.</summary>
    public void SetBtnObjectDrag(SceneObject? button)
    {
        if (button?.Get<TouchArea>() is { } area)
            (area.OnDragStart, area.OnDrag, area.OnDragEnd, area.OnPress) = (OnDragStart, OnDrag, OnDragEnd, OnPress);
    }

    public void SetChildBtn(SceneObject? parent) => BindTouchAreasBelow(parent, SetBtnObject);

    public void SetChildBtnPress(SceneObject? parent) => BindTouchAreasBelow(parent, SetBtnObjectPress);

    public void SetChildBtnDrag(SceneObject? parent) => BindTouchAreasBelow(parent, SetBtnObjectDrag);

    protected override void OnCreate()
    {
        if (mTween is not null)
        {
            Object.Find("BackSprite")?.TryGet<Widget>()?.Size = new Vector2(1500, 2600);
            mTween.OnFinished = ClosePopUI;
            mTween.PlayForward();
        }

        ChangeLanguage();
    }

    protected sealed override void AfterFrame()
    {
        if (!Game.Popups.mbEnableBackKey || !Game.Popups.GetBackKeyDown(Object))
        {
            Loop();
        }
        else if (!Game.Fade.IsShowing)
        {
            // Whatever this key opens or uncovers must not get the same key.
            World.Input.ConsumeBackKey();
            OnBackKey();
        }
    }

    private static void BindTouchAreasBelow(SceneObject? parent, Action<SceneObject> bind)
    {
        foreach (var child in parent?.Descendants().Where(child => child.TryGet<TouchArea>() is not null) ?? [])
            bind(child);
    }

    private void _OnClick(SceneObject clicked)
    {
        if (HasFocus && !mbClose)
            OnClick(clicked);
    }
}
