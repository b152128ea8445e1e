namespace Ambrune.Game.Rewards;

/// <summary>A shelf, card or banner somewhere inside the shop.</summary>
public abstract class ShopPart : GameComponent
{
    protected ShopPopupUI Shop => Object.FindInParents<ShopPopupUI>()!;

    /// <summary>The time left until an hour of today; 24 is the coming midnight.</summary>
    protected TimeSpan Until(int hour) => TimeSpan.FromHours(hour) - World.Now.TimeOfDay;

    /// <summary>A tap that comes as the shop renews was meant for what it offered before, and is not taken.</summary>
    protected void OnTap(SceneObject button, Action buy) => button.Get<TouchArea>().OnClick = _ =>
    {
        if (Shop.IsOpenForBusiness && !Shop.Renew())
            buy();
    };
}
