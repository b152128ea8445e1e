namespace Ambrune.Game.Lobby;

/// <summary>Turns the world map's page on a quick sideways drag that starts on the background or on a node.</summary>
public sealed class MapSwipe(LobbyUI lobby, WorldMap map)
{
    private const float LongestSeconds = 0.2f, ShortestDistance = 50;

    private float fSwipeStartXPos;
    private double draggedSince;

    public bool bSwipe { get; private set; }

    private World World => lobby.World;

    public void Bind(SceneObject target)
    {
        var area = target.Get<TouchArea>();
        area.OnPress = (_, down) => fSwipeStartXPos = down ? World.Input.Pointer.X : fSwipeStartXPos;
        area.OnDragStart = _ => (bSwipe, draggedSince) = (lobby.MapTakesTouches, World.Time);
        area.OnDragEnd = _ => OnDragEnd();
    }

    private void OnDragEnd()
    {
        var quick = bSwipe && World.Time - draggedSince < LongestSeconds;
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
