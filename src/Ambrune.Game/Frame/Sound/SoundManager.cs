namespace Ambrune.Game.Frame;

/// <summary>
/// The music and the effect sounds. Requests for an effect are gathered and played every tenth of a second, so a cascade that
/// pops fifty blocks sounds once. A clip that does not exist is silent.
/// </summary>
public sealed class SoundManager : GameComponent
{
    private const string MusicKey = "BgmMute", EffectsKey = "WaveMute", LobbyTrack = "Lobby", TitleTrack = "Opening";
    private const float TickSeconds = 0.1f, MusicVolume = 0.7f, LobbyVolume = 1, StageVolume = 0.5f;
    private const int StopSoundCount = 5, TrackDraw = 10000;

    private static readonly IReadOnlyList<string> ClipPaths = [.. Enum.GetValues<eSoundType>().Select(SoundPaths.Of)];
    private static readonly IReadOnlyList<string> StageTracks = ["Playing01", "Playing02", "Playing03", "Playing04", TitleTrack];

    private readonly bool[] requested = new bool[ClipPaths.Count];
    private AudioClip?[] m_Clips = [];
    private AudioSource effectSource = null!, mLoopEffectSource = null!, mColorBombSource = null!;
    private float LobbyBGM_Time;
    private int miStopBlockSoundCount;

    public AudioSource mBGMAudioSource { get; private set; } = null!;

    public bool bgmMute { get; private set; }

    public bool bEffectWaveMute { get; private set; }

    /// <summary>The objects that carry a sound of their own.</summary>
    internal List<Orlo_SoundEffect> orlo_audiosource { get; } = [];

    /// <summary>For each clip, how many objects started it just now, and the game time at which that stops counting.</summary>
    internal Dictionary<string, (int Count, double Until)> orlo_audiosourceCount { get; } = [];

    /// <summary>The player's music switch: saved, and applied to all that plays.</summary>
    public void SetMusicOff(bool off)
    {
        bgmMute = off;
        Game.Prefs.SetBool(MusicKey, off);
        SetBGMMute(off);
        SwitchEmitters(eAudioSourceType.bgm, off);
    }

    /// <summary>The player's effects switch: saved, and applied to the objects that carry a sound.</summary>
    public void SetEffectsOff(bool off)
    {
        bEffectWaveMute = off;
        Game.Prefs.SetBool(EffectsKey, off);
        mColorBombSource.Mute = off;
        SwitchEmitters(eAudioSourceType.effect, off);
    }

    public void PlayerEffectOneShot(eSoundType sound) => requested[(int)sound] = true;

    public void ResetSoundCount() => Array.Clear(requested);

    public void PlayBlockStopSound()
    {
        PlayerEffectOneShot(eSoundType.Stop_Block + miStopBlockSoundCount);
        miStopBlockSoundCount = (miStopBlockSoundCount + 1) % StopSoundCount;
    }

    public void ResetStopBlockCnt() => miStopBlockSoundCount = 0;

    public void PlayLoopEffectSound(eSoundType sound)
    {
        if (sound != eSoundType.Fever || !bgmMute)
            PlayLoop(mLoopEffectSource, sound);
    }

    public void StopLoopEffectSound() => mLoopEffectSource.Stop();

    public void PlayColorBombLoopSound() => PlayLoop(mColorBombSource, eSoundType.Use_ColorBombLoop);

    public void StopColorBombLoopSound() => mColorBombSource.Stop();

    /// <summary>Starts a track from its beginning, even the one that is playing.</summary>
    public void PlayBGM(string name, bool loop)
    {
        if (name.Length > 0)
            PlayMusic(SoundPaths.OfTrack(name), MusicVolume, loop);
    }

    /// <summary>Takes the lobby's music up where it was stopped.</summary>
    public void PlayLobbyBGM() => PlayMusic(SoundPaths.OfTrack(LobbyTrack), LobbyVolume, loop: true, LobbyBGM_Time);

    public void PlayRandomBGM()
    {
        if (bgmMute)
            return;

        if (Game.Flow.IsStageClearShowing)
        {
            PlayBGM("result_popup", loop: false);
            return;
        }

        var track = StageTracks[World.Random.Next(TrackDraw) * StageTracks.Count / TrackDraw];
        PlayMusic(SoundPaths.OfTrack(track), StageVolume, loop: true);
    }

    public void PlayTutorialBGM()
    {
        if (!bgmMute)
            PlayMusic(SoundPaths.TutorialMusic, StageVolume, loop: true);
    }

    public void StopBGM()
    {
        if (mBGMAudioSource is { IsPlaying: true, Clip.Name: LobbyTrack })
            LobbyBGM_Time = mBGMAudioSource.Position;

        mBGMAudioSource.Stop();
    }

    /// <summary>Silences the music without touching the player's setting. Unmuting starts the scene's music if none plays.</summary>
    public void SetBGMMute(bool mute)
    {
        mBGMAudioSource.Mute = mute;
        if (mBGMAudioSource.IsPlaying)
            mBGMAudioSource.Volume = mute ? 0 : MusicVolume;
        else if (!mute)
            PlaySceneMusic();
    }

    protected override void OnCreate()
    {
        var audio = World.Audio;
        (effectSource, mBGMAudioSource) = (audio.CreateSource(), audio.CreateSource());
        (mLoopEffectSource, mColorBombSource) = (audio.CreateSource(), audio.CreateSource());
        m_Clips = [.. ClipPaths.Select(audio.Load)];
        bgmMute = Game.Prefs.GetBool(MusicKey);
        bEffectWaveMute = Game.Prefs.GetBool(EffectsKey);

        // In real time, so that the buttons of the pause popup are heard.
        CallEvery(TickSeconds, EffectPlayCheck, realTime: true);
    }

    private void EffectPlayCheck()
    {
        while (Array.IndexOf(requested, true) is >= 0 and var sound)
        {
            requested[sound] = false;
            if (!bEffectWaveMute)
                effectSource.PlayOneShot(m_Clips[sound]);
        }
    }

    private void PlayLoop(AudioSource source, eSoundType sound)
    {
        if (!bEffectWaveMute)
        {
            (source.Clip, source.Loop) = (m_Clips[(int)sound], true);
            source.Play();
        }
    }

    private void PlayMusic(string path, float volume, bool loop, float position = 0)
    {
        var music = mBGMAudioSource;
        music.Stop();
        if (!bgmMute)
        {
            (music.Clip, music.Volume, music.Loop, music.Position) = (World.Audio.Load(path), volume, loop, position);
            music.Play();
        }
    }

    private void PlaySceneMusic()
    {
        switch (Game.Scenes.mSceneType)
        {
            case SceneType.Lobby:
                PlayLobbyBGM();
                break;
            case SceneType.Game:
                PlayRandomBGM();
                break;
            default:
                PlayBGM(TitleTrack, loop: false);
                break;
        }
    }

    private void SwitchEmitters(eAudioSourceType kind, bool off)
    {
        foreach (var emitter in orlo_audiosource.Where(emitter => emitter.soundType == kind))
            emitter.Switch(off);
    }
}
