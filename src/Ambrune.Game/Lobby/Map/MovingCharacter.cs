namespace Ambrune.Game.Lobby;

/// <summary>A walker on the world map, who takes each walk at another height.</summary>
public sealed class MovingCharacter : MovingDeco
{
    public float minYPos { get; init; }
    public float maxYPos { get; init; }

    protected override void SetOff(float x, bool left)
    {
        Object.Y = World.Random.Range(minYPos, maxYPos + 1);
        base.SetOff(x, left);
        Object.FindInParents<LobbyCharacterManager>()?.SortByYPos();
    }
}
