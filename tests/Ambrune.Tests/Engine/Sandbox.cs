using Microsoft.Extensions.Time.Testing;

namespace Ambrune.Tests.Engine;

/// <summary>Worlds with no game in them.</summary>
internal static class Sandbox
{
    public static World NewWorld(int seed = 0, Catalog? catalog = null) =>
        new(new WorldSetup { Clock = new FakeTimeProvider(), Seed = seed, Catalog = catalog ?? Catalog.Empty });

    public static void Run(this World world, int frames)
    {
        for (var i = 0; i < frames; i++)
            world.Step();
    }

    /// <summary>Presses at the first point, moves through the others and lets go at the last.</summary>
    public static void Gesture(this World world, params Vector2[] points)
    {
        world.Input.PointerDown(points[0]);
        foreach (var point in points.Skip(1))
        {
            world.Input.PointerMove(point);
            world.Step();
        }

        world.Input.PointerUp(points[^1]);
        world.Step();
    }
}
