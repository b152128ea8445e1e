using System.Text.RegularExpressions;

namespace Ambrune.Tools.Sound;

/// <summary>
/// A piece of music in ABC notation, played on sampled instruments. A line "%loop N" makes it a loop of N quarter notes;
/// its score then ends with a bar of rest, in which the last notes ring out.
/// </summary>
internal static partial class Score
{
    private const float Loudness = -20;

    public static Track Render(string path, string soundFont)
    {
        using ScratchFile midi = new(), raw = new();
        var remarks = Outside.Run("abc2midi", path, "-o", midi.Path);
        if (Complaint().Match(remarks) is { Success: true } complaint)
            throw new InvalidDataException($"{path}: {complaint.Value}");
        Outside.Run("fluidsynth", "-niq", "-r", $"{Track.Rate}", "-T", "raw", "-O", "float", "-F", raw.Path,
            "-o", "synth.reverb.room-size=0.55", "-o", "synth.reverb.level=0.7", "-C0", soundFont, midi.Path);

        var track = Track.FromBytes(File.ReadAllBytes(raw.Path), channels: 2);
        var text = File.ReadAllText(path);
        if (LoopLength().Match(text) is not { Success: true } loop)
            return track.Trimmed().At(Loudness);
        var seconds = int.Parse(loop.Groups[1].Value) * 60.0 / int.Parse(Tempo().Match(text).Groups[1].Value);
        return track.Trimmed().Seconds - seconds is > -0.5 and < 4
            ? track.Looped(seconds).At(Loudness)
            : throw new InvalidDataException($"{path}: the music lasts {track.Trimmed().Seconds:0.0} s, but its loop {seconds:0.0} s.");
    }

    [GeneratedRegex("^(Error|Warning).*", RegexOptions.Multiline)]
    private static partial Regex Complaint();

    [GeneratedRegex(@"^%loop (\d+)", RegexOptions.Multiline)]
    private static partial Regex LoopLength();

    [GeneratedRegex(@"^Q:1/4=(\d+)", RegexOptions.Multiline)]
    private static partial Regex Tempo();
}
