using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ambrune.Tests.Services;

/// <summary>A real HTTP server on loopback that answers each command with a given body.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>Stand in for a body: a server that never answers, one that never stops, and one that reports its own failure.</summary>
    public const string Silent = "silent", Endless = "endless", Broken = "broken";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Address => $"http://{listener.LocalEndpoint}/request/";

    public ConcurrentDictionary<string, string> Answers { get; } = [];

    /// <summary>Method, path and body of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptSocketAsync());
    }

    private async Task Serve(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        using var reader = new StreamReader(stream);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            body = header.Split(": ") is ["Content-Length", var length] ? new char[int.Parse(length)] : body;

        await reader.ReadBlockAsync(body);
        Requests.Enqueue($"{start[0]} {start[1]} {new string(body)}");
        var answer = Answers.GetValueOrDefault(start[1].Split('/')[^1], Broken);
        if (answer == Silent)
        {
            await reader.ReadToEndAsync();
            return;
        }

        await stream.WriteAsync(Encoding.UTF8.GetBytes(answer == Broken ? "HTTP/1.0 500 Error\r\n\r\n{}" : "HTTP/1.0 200 OK\r\n\r\n" + answer));
        while (answer == Endless)
            await stream.WriteAsync(new byte[1 << 16]);
    }
}
