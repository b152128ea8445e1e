/*
 * Holds the acts that several poses and moods share and picks one for a Mood or a RabbitPose.
 * Variants are made by with expressions, which copy the shared act and leave it as it was, so one
 * instance can serve many figures. What a variant doesn't name comes from its base, so a change to
 * Cheer or Asleep reaches the poses built on them. Unlisted values fall back to Idle.
 */
namespace Ambrune.Game.Frame;

/// <summary>The repertoire: every pose and mood as a face and a way of moving.</summary>
internal static class Acts
{
    private static readonly Act Idle = new("open", "smile") { Sway = 1 };

    /// <summary>
    /// Act.Air keeps the first quarter of a beat for the crouch, here 0.15 s of 0.6 s, and the hop
    /// takes the rest.
    /// </summary>
    private static readonly Act Cheer =
        new Act("happy", "laugh") { Beat = 0.6f, Hop = 22, Sway = 3, Aura = Auras.Stars }.WithArms(new(126, 14));

    private static readonly Act Sad = new Act("sad", "wobble") { Beat = 1.1f, Slump = 7, HeadTilt = -4, EarDroop = 62, Aura = Auras.Tears }
        .WithArms(new(4));

    private static readonly Act Worried = new Act("worried", "frown") { Beat = 0.8f, Shiver = 1.2f, EarDroop = 20, Aura = Auras.Sweat }
        .WithArms(new(-112, 5, 2));

    private static readonly Act Asleep = new("shut", "smile") { Beat = 2, Breath = 0.035f, Slump = 6, Aura = Auras.Snooze };

    public static Act Of(Mood mood) => mood switch
    {
        Mood.Happy => Cheer,
        Mood.Sad => Sad,
        Mood.Worried => Worried,
        Mood.Surprised => new Act("wide", "round") { Beat = 0.3f, Hop = 10, Aura = Auras.Alarm }.WithArms(new(120)),
        _ => Idle,
    };

    /// <summary>
    /// WithArms is applied before the with that follows it. Jump sets Hop to 0, so Act.Body
    /// stretches the figure by Breath instead of lifting it, and Yawn clears the Slump of 6 that
    /// Asleep brings.
    /// </summary>
    public static Act Of(RabbitPose pose) => pose switch
    {
        RabbitPose.Pleased =>
            new Act("wink", "open") { Beat = 0.6f, Sway = 3, HeadTilt = 6, Right = new(128, 10), Aura = Auras.Notes },
        RabbitPose.Clap => new Act("happy", "open") { Beat = 0.5f, Hop = 9, Aura = Auras.Hearts }.WithArms(new(-62, 22, 2)),
        RabbitPose.Cheer => Cheer,
        RabbitPose.Fanfare => Cheer with
        {
            Eyes = "starry",
            Hop = 30,
            Sway = 7,
            Left = new(118, 24, 0.5f),
            Right = new(118, 24, 0.5f, 0.5f),
            Aura = Auras.Party,
        },
        RabbitPose.Boost =>
            new Act("keen", "open") { Beat = 0.5f, Sway = 3, Left = new(-35), Right = new(112, 14), Aura = Auras.Sparkles },
        RabbitPose.Sad => Sad,
        RabbitPose.Worried => Worried,
        RabbitPose.Doze => Asleep.WithArms(new(-30)) with { HeadTilt = 9, EarDroop = 24 },
        RabbitPose.Snore => Asleep.WithArms(new(8)) with { Mouth = "round", HeadTilt = -8, EarDroop = 78 },
        RabbitPose.Yawn =>
            Asleep.WithArms(new(128, 8)) with { Eyes = "squeezed", Mouth = "yawn", Breath = 0.05f, Slump = 0, Sway = 4 },
        RabbitPose.Wave => Greeting,
        RabbitPose.Letter => new Act("open", "open") { Beat = 1.2f, Sway = 2, HeadTilt = 5, Aura = Auras.Hearts },
        RabbitPose.Gift => new Act("happy", "open") { Beat = 0.9f, Hop = 7, Aura = Auras.Sparkles },
        RabbitPose.Point => new Act("open", "open") { Beat = 1.2f, HeadTilt = -5, Left = new(-30), Right = new(86, 6, 2) },
        RabbitPose.Jump => Cheer with { Hop = 0, Sway = 5, EarDroop = 10, Aura = Auras.Party },
        _ => Idle,
    };

    /// <summary>
    /// Static initialisers run in text order, so the fields above cannot be built from this one;
    /// the Of methods run later and may use it.
    /// </summary>
    public static Act Greeting { get; } = new("open", "open") { Beat = 1.2f, Sway = 2, HeadTilt = 5, Right = new(126, 17, 2) };
}
