namespace Ambrune.Game.Frame;

/// <summary>The icons of the two sound switches, in the pause popup and in the options.</summary>
internal static class SoundSwitches
{
    public static void ShowSwitches(this SoundManager sound, SceneObject music, SceneObject effects)
    {
        music.Get<Sprite>().Name = sound.bgmMute ? "icon_music_push" : "icon_music_normal";
        effects.Get<Sprite>().Name = sound.bEffectWaveMute ? "icon_effect_push" : "icon_effect_normal";
    }
}
