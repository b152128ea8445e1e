namespace Ambrune.Game.Lobby;

/// <summary>
/// Turns the world map's page on a sideways drag that starts on the background or on a node: a finger's quick flick, or a
/// mouse's slower drag across a quarter of the screen.
/// </summary>
public sealed class MapSwipe(LobbyUI lobby, WorldMap map)
{
    private const float LongestSeconds = 0.2f, ShortestDistance = 50, UnhurriedDistance = World.Width / 4f;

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
        var (swiped, quick) = (bSwipe, World.Time - draggedSince < LongestSeconds);
        bSwipe = false;
        if (!swiped || !lobby.MapTakesTouches)
            return;
        var moved = Math.Clamp(World.Input.Pointer.X, -World.Width / 2, World.Width / 2) - fSwipeStartXPos;
        if (MathF.Abs(moved) <= (quick ? ShortestDistance : UnhurriedDistance))
            return;
        if (moved > 0)
            map.ClickLeftArrow();
        else
            map.ClickRightArrow();
    }
}
