namespace Ambrune.Engine;

/// <summary>Named motions of which one plays. The first is played whenever the object becomes active.</summary>
public sealed class Animator(params (string Name, Func<float, Pose> PoseAt)[] states) : Decoration
{
    int _state;
    double _startedAt;

    public string State => states[_state].Name;

    /// <summary>Seconds since the state began; motions of the object's children can follow it.</summary>
    public float StateTime => (float)(Now - _startedAt);

    public override Pose Pose => states[_state].PoseAt(StateTime);

    public void Play(string state)
    {
        var index = Array.FindIndex(states, known => known.Name == state);
        _state = index >= 0 ? index : throw new KeyNotFoundException($"\"{Object.Path}\" has no state \"{state}\".");
        _startedAt = Now;
    }

    protected internal override void OnEnable() => (_state, _startedAt) = (0, Now);
}
