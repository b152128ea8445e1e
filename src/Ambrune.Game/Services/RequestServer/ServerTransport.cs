using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ambrune.Game.Services;

/// <summary>Posts a JSON record and reads the answer, off the game's thread and within limits of time and size.</summary>
public static class ServerTransport
{
    public const int LargestResponse = 4 << 20;

    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static TimeSpan Patience => TimeSpan.FromSeconds(15);

    /// <summary>The task fails on anything but a successful answer that is valid JSON for its record.</summary>
    public static async Task<T> Post<T>(string address, object request, TimeProvider clock)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(request, Json);
        using var timeout = new CancellationTokenSource(Patience, clock);
        return await Task.Run(() => Exchange<T>(address, body, timeout.Token)).ConfigureAwait(false);
    }

    private static async Task<T> Exchange<T>(string address, byte[] body, CancellationToken timeout)
    {
        using var client = new HttpClient { MaxResponseContentBufferSize = LargestResponse };
        using var response = await client.PostAsync(address, new ByteArrayContent(body), timeout);
        var answer = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(timeout);
        return JsonSerializer.Deserialize<T>(answer) ?? throw new JsonException("The answer is empty.");
    }
}
