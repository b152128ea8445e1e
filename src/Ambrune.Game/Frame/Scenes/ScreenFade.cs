namespace Ambrune.Game.Frame;

/// <summary>
/// The cover over a change of scene. It runs in real time on a routine of its own, so neither a pause nor the cancelling of
/// all tweens can leave the screen covered. The back key is off while it moves.
/// </summary>
public sealed class ScreenFade : GameComponent
{
    private const float Opaque = 256;

    public bool fadeInEnd { get; private set; } = true;

    public bool IsShowing => Image.Active;

    private SceneObject Image => Game.Roots.mImgFade;

    /// <param name="seconds">How long it takes.</param>
    /// <param name="fadeDeep">The opacity to reach, out of 256.</param>
    public void ActivateFadeIn(float seconds, float fadeDeep = Opaque)
    {
        StopAllRoutines();
        fadeInEnd = false;
        Image.Active = true;
        StartRoutine(Co_Fade(fadeDeep / Opaque, seconds, () => fadeInEnd = true));
    }

    public void ActivateFadeOut(float seconds) => StartRoutine(Co_Fade(0, seconds, () =>
    {
        Image.Active = false;
    }));

    private IEnumerable<Wait> Co_Fade(float alpha, float seconds, Action done)
    {
        Game.Popups.mbEnableBackKey = false;
        var from = Image.Alpha;
        var frames = Math.Max(1, (int)MathF.Round(seconds * World.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            yield return Wait.Frame;
            Image.Alpha = float.Lerp(from, alpha, (float)frame / frames);
        }

        Game.Popups.mbEnableBackKey = true;
        done();
    }
}
