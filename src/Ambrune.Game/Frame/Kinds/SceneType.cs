namespace Ambrune.Game.Frame;

/// <summary>The scenes in which the game is played.</summary>
public enum SceneType
{
    Title,
    Lobby,
    Game,
}
