namespace Ambrune.Game.Frame;

/// <summary>The game's diagnostic lines. They go nowhere unless a test or a tool listens.</summary>
public static class Debug
{
    public static void Log(object? message) => Write(message, isError: false);

    public static void LogError(object? message) => Write(message, isError: true);

    /// <summary>Hears every line of one world from now on, with whether it is an error.</summary>
    public static void Listen(World world, Action<string, bool> hear) =>
        world.Register(new Listener(world.Single<Listener>()?.Hear + hear));

    private static void Write(object? message, bool isError) =>
        World.CurrentOrNull?.Single<Listener>()?.Hear(message?.ToString() ?? "", isError);

    private sealed record Listener(Action<string, bool> Hear);
}
