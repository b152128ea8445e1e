using System.Collections.Immutable;

namespace Ambrune.Game.Tutorial;

/// <summary>A stage's demonstration: a picture in the words of the <see cref="Legend"/>, and the timed steps of one run.</summary>
public sealed class Lesson
{
    internal Lesson(int stage, float seconds, string picture, params Cue[] cues) =>
        (Stage, Seconds, Picture, Cues) = (stage, seconds, picture, cues);

    public static ImmutableArray<Lesson> All { get; } =
        [.. SpecialBlockLessons.All().Concat(ItemLessons.All()).Concat(TileLessons.All()).OrderBy(lesson => lesson.Stage)];

    public int Stage { get; }

    /// <summary>The length of a run, after which the next begins.</summary>
    public float Seconds { get; }

    public string MessageId => "Tutorial " + DecimalText.Of(Stage);

    internal string Picture { get; }

    internal Cue[] Cues { get; }

    /// <summary>The back tile of every cell for which the picture names none.</summary>
    internal TileType Floor { get; init; } = TileType.Normal;

    /// <summary>Builds what the lesson shows in front of its board.</summary>
    internal Func<SceneObject>? Display { get; init; }

    public static Lesson Of(int stage) => All.Single(lesson => lesson.Stage == stage);
}
