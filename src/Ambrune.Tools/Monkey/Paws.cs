namespace Ambrune.Tools.Monkey;

/// <summary>The monkey's pointer: where it aims, and its gestures.</summary>
internal sealed class Paws(Device device, Dice dice)
{
    private const int AimingTries = 8;
    private const float SwipeLength = 60;

    private readonly List<TouchArea> areas = [];

    public Vector2 Anywhere() => dice.Within(World.Width * 1.1f, World.Height * 1.1f);

    /// <summary>A point of a touch area that nothing covers; of a button at the front when <paramref name="button"/> is set.</summary>
    public Vector2 Aim(bool button)
    {
        areas.Clear();
        foreach (var root in button && device.Front is { } front ? [front.Object] : device.Driver.World.Roots)
            Collect(root, button);
        if (areas.Count == 0)
            return Anywhere();

        // By family, or the few buttons would drown among the many stages and cells.
        var families = areas.GroupBy(area => area.Object.Parent).Select(family => family.ToList()).ToList();
        for (var attempt = 1; ; attempt++)
        {
            var area = dice.Pick(dice.Pick(families));
            var point = Vector2.Transform(area.Offset + dice.Within(area.Size.X, area.Size.Y), area.Object.ToScreen);
            if (attempt == AimingTries || device.Input.HitTest(point) == area)
                return point;
        }
    }

    public void Click(Vector2 at, int heldFrames = 1)
    {
        Press(at);
        device.Wait(heldFrames);
        device.Input.PointerUp(at);
        device.Wait(1);
    }

    public void Press(Vector2 at)
    {
        if (device.KeepsJournal)
            device.Note($"press on {device.Input.HitTest(at)?.Object}");
        device.Input.PointerDown(at);
    }

    public void Drag(Vector2 from, Vector2 by, int frames)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            device.Wait(1);
            device.Input.PointerMove(from + by * frame / frames);
        }

        device.Input.PointerUp(from + by);
        device.Wait(1);
    }

    /// <summary>Makes a real move, if the stage waits for one.</summary>
    public bool TryMove()
    {
        if (device.Front is not FieldUI { AcceptsInput: true }
            || new Bot(device.Game, Policy.Goal, dice.Next(int.MaxValue)).ChooseMove() is not { } move)
            return false;

        var (x, y) = move.Direction.Offset();
        Drag(move.Block.Object.ScreenPosition, new Vector2(x, -y) * SwipeLength, dice.Range(1, 6));
        return true;
    }

    private void Collect(SceneObject item, bool buttonsOnly)
    {
        if (!item.IsActiveInWorld)
            return;
        if (item.TryGet<TouchArea>() is { IsRunning: true } area && (area.OnClick is not null || !buttonsOnly))
            areas.Add(area);
        for (var i = 0; i < item.Children.Count; i++)
            Collect(item.Children[i], buttonsOnly);
    }
}
