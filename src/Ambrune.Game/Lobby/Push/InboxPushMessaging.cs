using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Ambrune.Game.Lobby;

/// <summary>
/// Push messages from a folder: each file such as <c>{ "from": "Grandma", "data": { "gold": "300" } }</c> named "*.json" is one
/// message, delivered once in a run and deleted when it is settled. What is no message, or brings gold that is no count of
/// coins, is renamed to "*.rejected".
/// </summary>
public sealed class InboxPushMessaging(string folder, TimeProvider clock) : IPushMessaging
{
    public const int LargestBytes = 4096;
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    private readonly Lock looking = new();
    private readonly HashSet<string> complaints = [];

    // Delivered in this run and not yet settled.
    private readonly HashSet<string> handed = [];
    private HashSet<(string Name, long Length)> seen = [];
    private Action<string> log = _ => { };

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
        this.log = log;
        return clock.CreateTimer(_ => Look(receive), null, TimeSpan.Zero, Interval);
    }

    public bool Settle(string id)
    {
        lock (looking)
        {
            // The name, then the digest of what was read: a file written anew under the same name is another message.
            var colon = id.LastIndexOf(':');
            var (name, digest) = (id[..Math.Max(0, colon)], id[(colon + 1)..]);
            if (name == "" || Path.GetFileName(name) != name)
                return true;

            var settled = Attempt(() =>
            {
                var file = new FileInfo(Path.Combine(folder, name));
                if (file.Exists && file.LinkTarget is null && DigestOf(File.ReadAllBytes(file.FullName)) == digest)
                    file.Delete();
            });
            if (settled)
                handed.Remove(name);
            return settled;
        }
    }

    private static string DigestOf(byte[] content) => Convert.ToHexStringLower(SHA256.HashData(content));

    private static PushMessage? Read(FileInfo file)
    {
        // An empty length also marks a pipe or a device, and a link's length is not its target's: neither is opened.
        if (file.Length is 0 or > LargestBytes || file.LinkTarget is not null)
            return null;
        try
        {
            var content = File.ReadAllBytes(file.FullName);

            // Some editors begin a file with a byte-order mark, which says nothing of the message.
            var mark = content.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
            using var json = JsonDocument.Parse(content.AsMemory(mark));
            var from = json.RootElement.TryGetProperty("from", out var sender) ? sender.ToString() : file.Name;
            var data = json.RootElement.GetProperty("data").EnumerateObject();
            return new PushMessage(from.ReplaceLineEndings(" "), data.ToDictionary(pair => pair.Name, pair => pair.Value.ToString()),
                $"{file.Name}:{DigestOf(content)}");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            return null;
        }
    }

    private void Take(FileInfo file, Action<PushMessage> receive)
    {
        var message = Read(file);
        var fault = message is null ? $"is malformed or larger than {LargestBytes} bytes" : FaultOfGold(message);
        if (message is not null && fault is null)
        {
            handed.Add(file.Name);
            receive(message);
            return;
        }
        File.Move(file.FullName, file.FullName + ".rejected", overwrite: true);
        log($"The push message {file.Name} {fault}, and was set aside.");
    }

    private static string? FaultOfGold(PushMessage message) =>
        message.Data.TryGetValue(DayRules.PushGold, out var gold) && DayRules.AsPushGold(gold) is null
            ? $"carries gold \"{gold.ReplaceLineEndings(" ")}\", which is no whole number from 0 to {int.MaxValue}"
            : null;

    private void Look(Action<PushMessage> receive)
    {
        lock (looking)
        {
            Attempt(() =>
            {
                var files = new DirectoryInfo(folder).GetFiles("*.json").Where(file => !handed.Contains(file.Name))
                    .OrderBy(file => file.Name, StringComparer.Ordinal).ToList();

                // A file that is new or has grown since the last look may still be being written.
                var steady = files.FindAll(file => seen.Contains((file.Name, file.Length)));
                seen = [.. files.Except(steady).Select(file => (file.Name, file.Length))];
                steady.ForEach(file => Attempt(() => Take(file, receive)));
            });
        }
    }

    /// <returns>Whether the work was done.</returns>
    private bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (complaints.Add(error.Message))
                log($"The inbox cannot be read: {error.Message}");
            return false;
        }
    }
}
