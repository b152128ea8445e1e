/*
 * Lets leaves fall one at a time from a fixed stock of six that is used over and over. Build hides
 * them in a group, OnCreate queues them, and OnFrame counts down and hands the first in the queue
 * to Drop. When its fall ends, a leaf is hidden and queued again, so no leaf is created after the
 * start.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Lobby;

/// <summary>Drops a leaf every second or two while the autumn wood is shown.</summary>
public sealed class LeafDispenser : GameComponent
{
    private const int AutumnTheme = 3, Leaves = 6;
    private const float LeafWidth = 42, Top = 960, Bottom = 176;

    private readonly Queue<SceneObject> M03LeavesQueue = [];
    private float lastX;
    private float M03Leaves_Time;

    public static SceneObject Build() => Group("Leaves", y: -290, [.. Enumerable.Range(1, Leaves).Select(Leaf)]).With(new LeafDispenser());

    protected override void OnCreate()
    {
        foreach (var leaf in Object.Children)
            M03LeavesQueue.Enqueue(leaf);
    }

    protected override void OnFrame()
    {
        // Stops only new drops: leaves already falling still land and return to the queue.
        if (Game.Counters.miThemeIndex != AutumnTheme)
            return;
        if (M03Leaves_Time > 0)
            M03Leaves_Time -= World.DeltaTime;
        else if (M03LeavesQueue.TryDequeue(out var leaf))
            Drop(leaf);
    }

    private static SceneObject Leaf(int number) =>
        Image($"Leaf{number}", "", LeafWidth).Moving(t => new Pose(Rotation: 35 * Curves.Wave(t, 1.6f))).Hidden();

    private void Drop(SceneObject leaf)
    {
        var dice = World.Random;
        leaf.Get<Sprite>().Name = dice.Next(10000) switch { < 3333 => "m03_leaf_01", < 6666 => "m03_leaf_02", _ => "m03_leaf_03" };
        leaf.Depth = Object.Parent!["LobbyCharacterManager/Rabbit"].Depth - 1;
        leaf.Active = true;

        // Draws again until the leaf is more than its own width from the last one: after 70, a
        // draw of 100 is refused, since 30 is not over 42.
        float x;
        do
            x = dice.Range(-World.Width / 2, World.Width / 2);
        while (MathF.Abs(x - lastX) <= LeafWidth);
        lastX = x;
        (leaf.Position, leaf.Rotation) = (new Vector2(x, Top), dice.Next(360));

        // Takes the leaf 918 to 960 units to the left by the time it lands.
        var drift = dice.Range(Top - LeafWidth, Top);
        M03Leaves_Time = dice.Range(1, 3);
        var seconds = dice.Range(4, 6);
        leaf.MoveX(x - drift, seconds, Ease.InCirc);
        leaf.MoveY(Bottom, seconds).OnComplete(() =>
        {
            leaf.Active = false;
            M03LeavesQueue.Enqueue(leaf);
        });
    }
}
