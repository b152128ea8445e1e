namespace Ambrune.Game.Frame;

/// <summary>The screen with the open popups above it. Only the top gets clicks and the back key.</summary>
public sealed class PopupStack(GameManager game)
{
    private const float CloseSeconds = 0.2f;

    private readonly Stack<SceneObject> mUIFocusStack = new();

    /// <summary>For the openers, which are extension methods beside their popups.</summary>
    public GameManager Game => game;

    public bool mbEnableBackKey { get; set; } = true;

    /// <summary>How many screens and popups are on the stack.</summary>
    public int Count => mUIFocusStack.Count;

    /// <summary>From the top down to the screen.</summary>
    public IReadOnlyCollection<SceneObject> Items => mUIFocusStack;

    public void PushUIFocus(SceneObject ui)
    {
        mUIFocusStack.Push(ui);
        TraceFocus();
    }

    public void PopUIFocus()
    {
        mUIFocusStack.TryPop(out _);
        TraceFocus();
    }

    public SceneObject? PeekUIFocus() => mUIFocusStack.TryPeek(out var top) ? top : null;

    public void ClearUIFocusStack() => mUIFocusStack.Clear();

    /// <summary>Leaves a screen alone on the stack. A popup opened while it was loading goes with the screen before.</summary>
    public void FocusScreen(SceneObject screen)
    {
        game.Roots.mPopupRoot.DestroyChildren();
        PopupFadeOff();
        ClearUIFocusStack();
        PushUIFocus(screen);
    }

    public bool GetBackKeyDown(SceneObject ui) => game.World.Input.BackKeyDown && PeekUIFocus() == ui;

    /// <summary>Makes a popup from its template, lets the caller show it and gives it the focus.</summary>
    public T Open<T>(string template, Action<T> show) where T : UIContainer
    {
        var popup = game.World.Instantiate(template, game.Roots.mPopupRoot).Get<T>();
        show(popup);
        PushUIFocus(popup.Object);
        return popup;
    }

    /// <summary>The newest popup of a kind that is on the screen, closing or not.</summary>
    public T? Find<T>() where T : UIContainer
    {
        var popups = game.Roots.mPopupRoot.Children;
        for (var i = popups.Count - 1; i >= 0; i--)
        {
            if (popups[i].TryGet<T>() is { } popup)
                return popup;
        }

        return null;
    }

    /// <summary>Takes away whatever is on top, whoever asks. A popup with an animator stays a moment to play its closing.</summary>
    public void HidePopup(bool bFadeOff)
    {
        if (!mUIFocusStack.TryPop(out var top))
            return;

        TraceFocus();
        if (top.TryGet<Animator>() is not null && top.TryGet<UIContainer>() is { IsRunning: true } popup)
        {
            // On the popup, not on the manager: leaving for the lobby stops the manager's routines.
            popup.StartRoutine(Co_HidePopup(popup));
        }
        else
        {
            Remove(top, releasesQueue: true);
        }

        if (bFadeOff)
            PopupFadeOff();
    }

    public void PopupFadeOn() => game.Roots.mImgPopupFade.Active = true;

    public void PopupFadeOff() => game.Roots.mImgPopupFade.Active = false;

    private void TraceFocus() => Debug.Log("Focus: " + PeekUIFocus()?.Name);

    private IEnumerable<Wait> Co_HidePopup(UIContainer popup)
    {
        yield return Wait.RealSeconds(CloseSeconds);
        Remove(popup.Object, popup.ReleasesPopupQueue);
    }

    private void Remove(SceneObject popup, bool releasesQueue)
    {
        mbEnableBackKey = true;
        if (releasesQueue)
            game.Flow.OnPopupHidden();

        Debug.Log("Gone: " + popup.Name);
        popup.Destroy();
    }
}
