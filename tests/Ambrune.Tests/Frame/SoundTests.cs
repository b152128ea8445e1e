/*
 * Checks which sounds the game starts, how loud they are and how mute settings are kept. The
 * driver reads made-up clips, and the constructor listens to the mixer, so started holds the clip
 * names in the order in which they began. Requests take effect while frames run, so most tests
 * call Run before they compare.
 */
using System.Buffers.Binary;

namespace Ambrune.Tests.Frame;

public sealed class SoundTests
{
    private readonly GameDriver driver = new(new() { Resources = new SilentClips() });
    private readonly List<string> started = [];

    public SoundTests() => driver.World.Audio.Started += (_, clip) => started.Add(clip.Name);

    private SoundManager Sound => driver.Game.Sound;

    [Fact]
    public void RequestsOfOneTickSoundOnceEachAlsoInAPause()
    {
        driver.World.TimeScale = 0;
        Sound.PlayerEffectOneShot(eSoundType.BtnOK);
        for (var block = 0; block < 50; block++)
            Sound.PlayerEffectOneShot(eSoundType.Use_ColorBomb);

        driver.Run(0.3f);
        Sound.SetEffectsOff(true);
        Sound.PlayerEffectOneShot(eSoundType.BtnOK);
        Sound.PlayColorBombLoopSound();
        driver.Run(0.3f);

        // The 50 equal requests give one sound, and the order is not that of the requests. Nothing
        // asked for after the effects were switched off is heard.
        Assert.Equal(["lightningloop", "BtnOK"], started);
        Assert.True(driver.Restart().Game.Sound.bEffectWaveMute);
    }

    [Fact]
    public void LandingSoundsGoRound()
    {
        for (var block = 0; block < 7; block++)
        {
            // The sixth sound has already gone round to the first clip, so without the reset the
            // seventh would be the second clip.
            if (block == 6)
                Sound.ResetStopBlockCnt();

            Sound.PlayBlockStopSound();
            driver.Run(0.1f);
        }

        Assert.Equal(["", "2", "3", "4", "5", "", ""], started.Select(name => name.Replace("Stop_Block", "")));
    }

    [Fact]
    public void MusicRestartsOnEveryRequestButTheLobbysCanBeTakenUpAgain()
    {
        Sound.PlayBGM("Lobby", loop: true);
        driver.Run(2);
        Sound.PlayBGM("Lobby", loop: true);
        driver.Run(3);
        Sound.StopBGM();
        Sound.PlayLobbyBGM();

        // The second request started the music afresh, so the position is 3 s and not 5.
        Assert.Equal(3, Sound.mBGMAudioSource.Position, 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ComingBackToTheWindowRestoresThePlayersMusicSetting(bool off)
    {
        Sound.PlayRandomBGM();
        Sound.SetMusicOff(off);

        driver.World.Pause(true);
        Assert.True(Sound.mBGMAudioSource.Mute);
        driver.World.Pause(false);
        // The pause mutes in both cases, so its end must bring back the player's own setting and
        // not simply unmute.
        Assert.Equal((off, off ? 0 : 0.7f), (Sound.mBGMAudioSource.Mute, Sound.mBGMAudioSource.Volume));
    }

    [Fact]
    public void ManyObjectsWithOneClipGetSofter()
    {
        float Show() => driver.World.Add(new SceneObject("Spark")).Attach(new Orlo_SoundEffect(eSoundType.Firework)).audioSource.Volume;

        Assert.Equal([1, 1, 1, 0.6f, 0.6f, 0.6f, 0.3f, 0.3f, 0.3f, 0.1f], Enumerable.Range(0, 10).Select(_ => Show()).ToList());
        driver.Run(1.1f);
        // The tuple is evaluated from left to right, so ten starts are counted before the eleventh
        // object appears. After 1.1 s the earlier ones no longer soften it.
        Assert.Equal((10, 1), (started.Count, Show()));
    }

    /// <summary>Every sound exists, with just enough of an Ogg file to be ten seconds long.</summary>
    private sealed class SilentClips : IResources
    {
        public Stream Open(string path)
        {
            // The first Ogg page: the position of its last sample stands at offset 6, and the
            // first packet, the Vorbis header, begins at 28 with its sample rate at 40. 1000
            // samples at 100 per second make the ten seconds.
            var file = new byte[64];
            "OggS\0"u8.CopyTo(file);
            "\u0001vorbis"u8.CopyTo(file.AsSpan(28));
            BinaryPrimitives.WriteInt64LittleEndian(file.AsSpan(6), 1000);
            BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(40), 100);
            return new MemoryStream(file);
        }

        public IEnumerable<string> List(string folder) => [];
    }
}
