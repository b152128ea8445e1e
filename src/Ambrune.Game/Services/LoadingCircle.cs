/*
 * Turns an image at a steady speed in real time, starting hidden; SetActive switches the whole
 * object.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Services;

/// <summary>The spinner.</summary>
public sealed class LoadingCircle : Component
{
    /// <summary>Degrees a second.</summary>
    private const float rotSpeed = 400;

    /// <summary>
    /// GameManagerTool takes this as its busy flag, so hiding the spinner early would let a second
    /// request start.
    /// </summary>
    public bool activeSelf => Object.Active;

    /// <summary>A hidden spinner for a template.</summary>
    public static SceneObject Build(string name = "LoadingCircle") => Image(name, "loading_circle")
        .Set<Sprite>(static ring => ring.FlipX = true)
        .Moving(t => new Pose(Rotation: rotSpeed * t), realTime: true).With(new LoadingCircle()).Hidden();

    public void SetActive(bool active) => Object.Active = active;
}
