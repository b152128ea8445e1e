namespace Ambrune.Game.Lobby;

/// <summary>Turns the world map's page on a quick sideways drag that starts on the background or on a node.</summary>
public sealed class MapSwipe(LobbyUI lobby, WorldMap map)
{
    const float LongestSeconds = 0.2f, ShortestDistance = 50;

    float fSwipeStartXPos;
    double _draggedSince;

    public bool bSwipe { get; private set; }

    World World => lobby.World;

    public void Bind(SceneObject target)
    {
        var area = target.Get<TouchArea>();
        area.OnPress = (_, down) => fSwipeStartXPos = down ? World.Input.Pointer.X : fSwipeStartXPos;
        area.OnDragStart = _ => (bSwipe, _draggedSince) = (lobby.MapTakesTouches, World.Time);
        area.OnDragEnd = _ => OnDragEnd();
    }

    void OnDragEnd()
    {
        var quick = bSwipe && World.Time - _draggedSince < LongestSeconds;
        bSwipe = false;
        if (!quick || !lobby.MapTakesTouches)
            return;
        var moved = Math.Clamp(World.Input.Pointer.X, -World.Width / 2, World.Width / 2) - fSwipeStartXPos;
        if (moved > ShortestDistance)
            map.ClickLeftArrow();
        else if (moved < -ShortestDistance)
            map.ClickRightArrow();
    }
}
