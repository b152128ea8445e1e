/*
 * Gathers scores and effect recipes as pairs of a name and a deferred render, so that both kinds
 * are filtered, sorted and rendered alike. Rendering starts only once the list is complete, and
 * each track is saved under its name in the source folder.
 */
using System.ComponentModel;
using Spectre.Console.Cli;

namespace Ambrune.Tools.Sound;

/// <summary>Renders the scores and recipes to the Ogg files that the game plays, and says how each came out.</summary>
public sealed class SoundCommand : Command<SoundCommand.Options>
{
    public override int Execute(CommandContext context, Options options, CancellationToken cancellationToken)
    {
        // ReadAll runs at once, so a fault in the recipe file stops the command before any sound
        // is rendered.
        var effects = Recipe.ReadAll(Path.Combine(options.Folder, "effects.txt"))
            .Select(recipe => (Name: recipe.Path, Render: (Func<Track>)recipe.Render));
        // The name is the path below the folder without its extension, "a/b.abc" becoming "a/b",
        // which matches the family and name of an effect.
        var music = Directory.GetFiles(options.Folder, "*.abc", SearchOption.AllDirectories).Select(score => (
            Name: Path.ChangeExtension(Path.GetRelativePath(options.Folder, score), null),
            Render: (Func<Track>)(() => Score.Render(score, options.SoundFont))));
        // The match is case-sensitive, and the default empty text lets every sound through.
        var sounds = music.Concat(effects).Where(sound => sound.Name.Contains(options.Only)).OrderBy(sound => sound.Name).ToList();

        var report = Work.Spread<(string Name, Func<Track> Render), string>("Rendering", sounds, () => sound =>
        {
            var track = sound.Render();
            track.SaveOgg(Path.Combine(options.Folder, sound.Name + ".ogg"));
            return $"{sound.Name,-56}{track.Seconds,7:0.00} s{track.Loudness,7:0.0} dB   peak {track.Peak:0.00}";
        });
        Console.WriteLine(sounds.Count > 0 ? string.Join('\n', report) : $"No sound's path contains \"{options.Only}\".");
        // A filter that matches nothing counts as a failure.
        return sounds.Count > 0 ? 0 : 1;
    }

    public sealed class Options : CommandSettings
    {
        [CommandOption("--only <TEXT>")]
        [Description("Only the sounds whose path contains this.")]
        public string Only { get; init; } = "";

        [CommandOption("--folder <DIR>")]
        [Description("Where the sources are and the Ogg files go.")]
        public string Folder { get; init; } = "content/sound";

        [CommandOption("--sound-font <FILE>")]
        [Description("The General MIDI instruments.")]
        public string SoundFont { get; init; } = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    }
}
