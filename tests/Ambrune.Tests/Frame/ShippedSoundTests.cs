/*
 * Plays the shipped sound files through the real mixer without a speaker and measures the loudest
 * sample, to find sounds that start late and mixes that are too loud.
 */
namespace Ambrune.Tests.Frame;

public class ShippedSoundTests
{
    private const int Rate = AudioMixer.SampleRate;

    private static IEnumerable<string> Paths => FolderResources.BesideProgram.List("Sound").Select(file => file[..^".ogg".Length]);

    [Fact]
    public void EverySoundIsHeardAtOnce() =>
        Assert.DoesNotContain(Paths, path => Mix(0.1f, path).Max(MathF.Abs) < 0.005f);

    [Fact]
    public void EveryBoardSoundAtOnceOverTheMusicDoesNotClip()
    {
        var everything = Mix(2, [.. Paths.Where(path => path.Contains("/Ingame/")), "Sound/BGM/Fever"]);

        // The lower bound matters too: it fails if the mix becomes too quiet.
        Assert.InRange(everything.Max(MathF.Abs), 0.8f, 0.999f);
    }

    private static float[] Mix(float seconds, params string[] paths)
    {
        var mixer = new AudioMixer(FolderResources.BesideProgram);
        mixer.AttachDevice();
        var source = mixer.CreateSource();
        foreach (var path in paths)
            source.PlayOneShot(mixer.Load(path)!);
        // Two channels alternate in the buffer, hence twice the samples.
        var samples = new float[(int)(seconds * Rate) * 2];
        mixer.Mix(samples);
        return samples;
    }
}
