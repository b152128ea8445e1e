namespace Ambrune.Engine;

/// <summary>Named motions of which one plays. The first is played whenever the object becomes active.</summary>
public sealed class Animator(params (string Name, Func<float, Pose> PoseAt)[] states) : Decoration
{
    private int state;
    private double startedAt;

    public string State => states[state].Name;

    /// <summary>Seconds since the state began; motions of the object's children can follow it.</summary>
    public float StateTime => (float)(Now - startedAt);

    public override Pose Pose => states[state].PoseAt(StateTime);

    public void Play(string state)
    {
        var index = Array.FindIndex(states, known => known.Name == state);
        this.state = index >= 0 ? index : throw new KeyNotFoundException($"\"{Object.Path}\" has no state \"{state}\".");
        startedAt = Now;
    }

    protected internal override void OnEnable() => (state, startedAt) = (0, Now);
}
