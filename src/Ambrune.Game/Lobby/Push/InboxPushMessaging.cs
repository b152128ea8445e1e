using System.Text.Json;

namespace Ambrune.Game.Lobby;

/// <summary>
/// Push messages from a folder: each file such as <c>{ "from": "Grandma", "data": { "gold": "300" } }</c> named "*.json" is one
/// message and is deleted when read. What is no message is renamed to "*.rejected".
/// </summary>
public sealed class InboxPushMessaging(string folder, TimeProvider clock) : IPushMessaging
{
    public const int LargestBytes = 4096;
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    private readonly Lock looking = new();
    private readonly HashSet<string> complaints = [];
    private HashSet<(string Name, long Length)> seen = [];

    public IDisposable Subscribe(Action<PushMessage> receive, Action<string> log)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
        return clock.CreateTimer(_ => Look(receive, log), null, TimeSpan.Zero, Interval);
    }

    private static PushMessage? Read(FileInfo file)
    {
        // An empty length also marks a pipe or a device, and a link's length is not its target's: neither is opened.
        if (file.Length is 0 or > LargestBytes || file.LinkTarget is not null)
            return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file.FullName));
            var from = json.RootElement.TryGetProperty("from", out var sender) ? sender.ToString() : file.Name;
            var data = json.RootElement.GetProperty("data").EnumerateObject();
            return new PushMessage(from.ReplaceLineEndings(" "), data.ToDictionary(pair => pair.Name, pair => pair.Value.ToString()));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            return null;
        }
    }

    private static void Take(FileInfo file, Action<PushMessage> receive, Action<string> log)
    {
        if (Read(file) is { } message)
        {
            // Deleted first: a file that cannot be removed must not pay again and again.
            file.Delete();
            receive(message);
            return;
        }
        File.Move(file.FullName, file.FullName + ".rejected", overwrite: true);
        log($"The push message {file.Name} is malformed or larger than {LargestBytes} bytes, and was set aside.");
    }

    private void Look(Action<PushMessage> receive, Action<string> log)
    {
        lock (looking)
        {
            Attempt(log, () =>
            {
                var files = new DirectoryInfo(folder).GetFiles("*.json").OrderBy(file => file.Name, StringComparer.Ordinal).ToList();

                // A file that is new or has grown since the last look may still be being written.
                var settled = files.FindAll(file => seen.Contains((file.Name, file.Length)));
                seen = [.. files.Except(settled).Select(file => (file.Name, file.Length))];
                settled.ForEach(file => Attempt(log, () => Take(file, receive, log)));
            });
        }
    }

    private void Attempt(Action<string> log, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (complaints.Add(error.Message))
                log($"The inbox cannot be read: {error.Message}");
        }
    }
}
