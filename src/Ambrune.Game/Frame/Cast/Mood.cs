namespace Ambrune.Game.Frame;

/// <summary>How one of the rabbit's friends feels.</summary>
public enum Mood { Idle, Happy, Sad, Worried, Surprised }
