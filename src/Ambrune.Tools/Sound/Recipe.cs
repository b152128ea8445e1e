/*
 * Reads effect sounds from a text file and mixes each into a mono track. ReadAll goes through the
 * lines in order, keeping the current family and adding indented lines as layers to the latest
 * recipe. Render then sums the layers with their echoes into one buffer, cuts or loops it and sets
 * the loudness. Faulty words and numbers surface as FormatException, to which ReadAll adds the
 * file and line.
 */
namespace Ambrune.Tools.Sound;

/// <summary>An effect sound as layers of simple voices; the head of the recipe file explains its words.</summary>
internal sealed record Recipe(string Path, float Loudness, float? LoopSeconds)
{
    /// <summary>
    /// A letter's index is its distance from C in semitones, and the blanks hold the places of the
    /// sharps: E is 4, F is 5 and A is 9.
    /// </summary>
    private const string Scale = "C D EF G A B";

    /// <summary>The early reflections of a small, soft room, as seconds and level.</summary>
    private static readonly (float Delay, float Level)[] Room = [(0.023f, 0.14f), (0.041f, -0.1f), (0.067f, 0.07f), (0.103f, -0.04f)];

    private List<Layer> Layers { get; } = [];

    public static IReadOnlyList<Recipe> ReadAll(string file)
    {
        var recipes = new List<Recipe>();
        var (folder, loudness) = ("", 0f);
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            try
            {
                // The order of the cases matters: a "family" line would otherwise be taken for a
                // recipe of that name. What follows "//" is dropped first.
                switch (line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    case []:
                        break;
                    case [var voice, var notes, .. var words] when line.StartsWith(' ') && recipes.Count > 0:
                        recipes[^1].Layers.AddRange(ReadLayers(voice, notes, words));
                        break;
                    case ["family", var name, var level]:
                        (folder, loudness) = (name, float.Parse(level));
                        break;
                    case [var name, .. var words]:
                        recipes.Add(new Recipe($"{folder}/{name}", loudness, words is ["loop", var seconds] ? float.Parse(seconds) : null));
                        break;
                }
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{file}:{index + 1}: {fault.Message}");
            }
        }

        return recipes;
    }

    public Track Render()
    {
        // The seed is the sum of the path's character codes, which stays the same from run to run,
        // unlike string.GetHashCode.
        var dice = new Dice(Path.Sum(letter => letter));
        // Leaves room for the latest layer end plus the last echo, with two spare samples for
        // rounding. The longest delay must therefore stay last in Room, and a recipe needs at
        // least one layer, as Max throws on none.
        var samples = new float[(int)((Layers.Max(layer => layer.At + layer.For) + Room[^1].Delay) * Track.Rate) + 2];
        foreach (var layer in Layers)
        {
            var voice = Voices.Named(layer.Voice, dice);
            var length = (int)(layer.For * Track.Rate);
            for (var i = 0; i < length; i++)
            {
                var fraction = (float)i / length;
                var sample = voice(layer.PitchAt(fraction), fraction) * layer.LevelAt(fraction * layer.For);
                var at = (int)(layer.At * Track.Rate) + i;
                samples[at] += sample;
                foreach (var (delay, level) in Room)
                    samples[at + (int)(delay * Track.Rate)] += sample * level;
            }
        }

        var track = new Track(samples, Channels: 1);
        // Loudness comes last, so that it is set on the samples that remain after the cut.
        return (LoopSeconds is { } seconds ? track.Looped(seconds) : track.Trimmed()).At(Loudness);
    }

    /// <summary>
    /// Makes one layer for each note between commas, all with the same settings but starting
    /// "every" seconds apart. "C5,E5&gt;G5" with "at 0.1 every 0.05" gives C5 at 0.1 s and a glide
    /// from E5 to G5 at 0.15 s.
    /// </summary>
    private static IEnumerable<Layer> ReadLayers(string voice, string notes, string[] words)
    {
        var (shared, every) = (new Layer(voice, []), 0f);
        foreach (var pair in words.Chunk(2))
        {
            // A last word without a value forms a chunk of one, so the word itself is parsed here
            // and fails with a FormatException.
            var value = float.Parse(pair[^1]);
            if (pair[0] == "every")
                every = value;
            else
                shared = Adjusted(shared, pair[0], value);
        }

        return [.. notes.Split(',').Select((note, i) => shared with { Pitches = [.. note.Split('>').Select(Hertz)], At = shared.At + (i * every) })];
    }

    private static Layer Adjusted(Layer layer, string word, float value) => word switch
    {
        "at" => layer with { At = value },
        "for" => layer with { For = value },
        "gain" => layer with { Gain = value },
        "attack" => layer with { Attack = value },
        "flutter" => layer with { Flutter = value },
        _ => throw new FormatException($"There is no word \"{word}\"."),
    };

    /// <summary>
    /// Takes a letter with one octave digit, or else a plain number of hertz. A4 gives 440; C5 is
    /// one octave up and nine semitones down, 440 * 2^(1 - 9/12), about 523.
    /// </summary>
    private static float Hertz(string pitch) => pitch is [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave]
        ? 440 * MathF.Pow(2, octave - '4' + ((Scale.IndexOf(letter) - Scale.IndexOf('A')) / 12f))
        : float.Parse(pitch);
}
