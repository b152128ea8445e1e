namespace Ambrune.Game.Frame;

/// <summary>What the rabbit can be seen doing.</summary>
public enum RabbitPose
{
    Idle, Pleased, Clap, Cheer, Fanfare, Boost, Sad, Worried,
    Doze, Snore, Yawn, Wave, Letter, Gift, Point, Jump,
}
