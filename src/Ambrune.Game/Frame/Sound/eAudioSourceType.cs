namespace Ambrune.Game.Frame;

/// <summary>Which of the player's two switches silences a sound.</summary>
public enum eAudioSourceType
{
    effect,
    bgm,
}
