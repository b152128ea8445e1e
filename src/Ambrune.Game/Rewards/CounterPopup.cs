namespace Ambrune.Game.Rewards;

/// <summary>A popup that sells or hands out goods, and takes no input while a store purchase runs.</summary>
/// <param name="backButton">The button for which the back key stands.</param>
public abstract class CounterPopup(string backButton = "BtnClose") : UIContainer
{
    /// <summary>Whether a tap counts; rows with buttons of their own ask before they act.</summary>
    public bool IsOpenForBusiness => HasFocus && !mbClose && !Game.Purchaser.bCheckPurchase;

    protected abstract void Choose(string button);

    protected sealed override void OnBackKey() => Press(backButton);

    protected sealed override void OnClick(SceneObject clicked) => Press(clicked.Name);

    private void Press(string button)
    {
        if (IsOpenForBusiness)
            Choose(button);
    }
}
