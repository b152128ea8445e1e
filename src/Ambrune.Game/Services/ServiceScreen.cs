namespace Ambrune.Game.Services;

/// <summary>
/// A screen of a local provider. Like one that the system would show, it lies over the whole game and outside its focus stack,
/// and keeps the pointer and the back key to itself.
/// </summary>
public abstract class ServiceScreen : GameComponent
{
    /// <summary>Above every popup and below the loading fade.</summary>
    protected const int PanelDepth = 150;

    protected static T Open<T>(GameManager game, string template) where T : ServiceScreen
    {
        var screen = game.World.Instantiate(template);
        screen.SurvivesSceneLoads = true;
        return screen.Get<T>();
    }

    protected static SceneObject Dialog(string name, float height, string title, params ReadOnlySpan<SceneObject> children) =>
        Kit.Popup(name, height, children).Holding(Kit.Ribbon("Top", title).At(0, height / 2 - 10)).Set<Panel>(panel => panel.Depth = PanelDepth);

    protected void Bind(string button, Action click) => Object.Get<TouchArea>(button).OnClick = _ =>
    {
        Game.Sound.PlayerEffectOneShot(eSoundType.BtnOK);
        click();
    };

    protected abstract void OnBackKey();

    protected override void OnFrame()
    {
        if (World.Input.BackKeyDown)
        {
            World.Input.ConsumeBackKey();
            OnBackKey();
        }
    }
}
