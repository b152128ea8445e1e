namespace Ambrune.Engine;

/// <summary>A sprite that runs through frames in game time, from the first whenever its object becomes active.</summary>
public sealed class FrameAnimation : Sprite
{
    private double startedAt;

    /// <summary>Sprite names; without any it shows <see cref="Sprite.Name"/>.</summary>
    public IReadOnlyList<string> Frames { get; set; } = [];

    public float FramesPerSecond { get; set; } = 12;

    /// <summary>Without looping it stays on the last frame.</summary>
    public bool Loop { get; set; } = true;

    public int Frame
    {
        get
        {
            var passed = (int)(((World.Time - startedAt) * FramesPerSecond) + Routine.Tolerance);
            return Frames.Count == 0 ? 0 : Loop ? passed % Frames.Count : Math.Min(passed, Frames.Count - 1);
        }
    }

    /// <summary>Seconds of one run through the frames.</summary>
    public float Length => Frames.Count / FramesPerSecond;

    public override string Shown => Frames.Count == 0 ? Name : Frames[Frame];

    public void Restart(int frame = 0) => startedAt = World.Time - (frame / FramesPerSecond);

    protected internal override void OnEnable() => Restart();
}
