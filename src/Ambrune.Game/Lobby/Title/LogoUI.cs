using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Lobby;

/// <summary>The first two seconds of the game.</summary>
public sealed class LogoUI : UIContainer
{
    private const float mfDelayTime = 2;

    [Scene(SceneFlow.Logo)]
    private static SceneObject[] Build() =>
    [
        Group("UI Root",
            Group("LogoUI",
                    Image("Back", "logo_backdrop"),
                    Group("Emblem",
                            Image("Icon", "app_icon").At(0, 170).Moving(t => Pose.Scaled(Curves.Ramp(t, 0, 0.5f, Ease.OutBack))),
                            Image("Logo", "logo_ambrune", 480).At(0, -80).Moving(t => new Pose(Alpha: Curves.Ramp(t, 0.3f, 0.7f))))
                        .Moving(t => new Pose(Alpha: 1 - Curves.Ramp(t, mfDelayTime - 0.25f, mfDelayTime))))
                .OnPanel(0)
                .With(new LogoUI(), new Foresight())),
    ];

    protected override void OnCreate()
    {
        base.OnCreate();

        // The title shows the moment the logo has gone, so all its pictures are made ready while the logo is on the screen.
        Object.Get<Foresight>().Objects = World.Catalog.Scenes[SceneFlow.Title]();
    }

    protected override void OnFirstFrame() => CallAfter(mfDelayTime, Game.Scenes.LoadTitle);
}
