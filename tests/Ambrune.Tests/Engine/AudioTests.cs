/*
 * Checks the mixer both without a device, where Advance moves time by hand, and with one attached,
 * where Mix is called directly and its samples are examined. Expected sound comes from decoding
 * the same Ogg file separately. Mixed samples alternate left and right, while the decoded
 * reference holds the left channel only.
 */
using NVorbis;

namespace Ambrune.Tests.Engine;

public sealed class AudioTests
{
    private const string Music = "Sound/BGM/Lobby", Effect = "Sound/Effect/UI/Box_Open";

    private readonly AudioMixer mixer = new(FolderResources.BesideProgram);

    [Fact]
    public void WithoutADeviceSourcesKeepTimeByTheGamesClock()
    {
        Assert.Null(mixer.Load("Sound/Nothing"));
        var source = mixer.CreateSource();
        var clip = source.Clip = mixer.Load(Music)!;
        (source.Position, source.Pitch, source.Loop) = (1, 2, true);
        source.Play();

        // At pitch 2 this many seconds play the clip's length plus 2. From position 1 that leads
        // to length + 3, which wraps to 3.
        mixer.Advance(clip.Length / 2 + 1);
        Assert.Equal(3, source.Position, 0.001f);

        source.Loop = false;
        // From 3 this plays length - 3.1 more and stops 0.1 short of the end. The next 0.1 seconds
        // play 0.2 at double pitch and so run past it.
        mixer.Advance((clip.Length - 3.1f) / 2);
        Assert.True(source.IsPlaying);
        mixer.Advance(0.1f);
        Assert.False(source.IsPlaying);

        source.PlayOneShot(mixer.Load(Effect));
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(Music, 0)]
    [InlineData(Music, 5)]
    [InlineData(Effect, 0)]
    public void ALoopIsItsFileFromThePositionOnAndAgainWithoutAGap(string path, int startSeconds)
    {
        var file = Decode(path);
        mixer.AttachDevice();
        var source = mixer.CreateSource();
        (source.Clip, source.Loop, source.Volume, source.Position) = (mixer.Load(path), true, 0.5f, startSeconds);
        source.Play();

        // Half a second more than the whole clip, so the join between end and start is heard from
        // every starting position.
        var heard = Listen(source.Clip!.Length + 0.5f);

        Assert.Equal(file.Length / (float)AudioMixer.SampleRate, source.Clip.Length, 0.001f);
        var start = startSeconds * AudioMixer.SampleRate;
        // The first 500 frames are left out because the source fades in there. Frame i has its
        // left sample at 2 * i, and the volume of 0.5 halves the file's value.
        var afterFadeIn = Enumerable.Range(500, heard.Length / 2 - 500);
        Assert.InRange(afterFadeIn.Max(i => Math.Abs(heard[2 * i] - file[(start + i) % file.Length] / 2)), 0, 0.001f);
    }

    [Fact]
    public void OneShotsAddUpBelowClippingAndMuteAndStopSilenceThem()
    {
        mixer.AttachDevice();
        var source = mixer.CreateSource();
        for (var i = 0; i < 40; i++)
            source.PlayOneShot(mixer.Load(Music));
        // Forty copies would add up far beyond 1, so a peak in this range shows that the sum is
        // held down and yet stays loud.
        Assert.InRange(Listen(1).Max(Math.Abs), 0.9f, 0.96f);

        source.Mute = true;
        Assert.True(FallsSilent());
        source.Mute = false;
        Assert.False(FallsSilent());
        source.Stop();
        Assert.True(FallsSilent());

        // Every call mixes another 0.2 seconds. The first 1000 samples, 500 for each channel, are
        // left for a fade, and after them silence must be exactly zero.
        bool FallsSilent() => Listen(0.2f).Skip(1000).All(sample => sample == 0);
    }

    // The left channel.
    private static float[] Decode(string path)
    {
        using var reader = new VorbisReader(FolderResources.BesideProgram.Open(path + ".ogg")!);
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return [.. samples.Where((_, index) => index % reader.Channels == 0)];
    }

    private float[] Listen(float seconds)
    {
        var samples = new float[2 * (int)(seconds * AudioMixer.SampleRate)];
        // Mixes in blocks of 512 samples, which is 256 stereo frames. The last block may be
        // shorter.
        for (var at = 0; at < samples.Length; at += 512)
            mixer.Mix(samples.AsSpan(at, Math.Min(512, samples.Length - at)));
        return samples;
    }
}
