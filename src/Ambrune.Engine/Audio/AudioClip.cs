using System.Buffers.Binary;

namespace Ambrune.Engine;

/// <summary>An Ogg Vorbis file among the resources. Nothing of it is read until it is needed; what cannot be read is silent.</summary>
public sealed class AudioClip
{
    private const float LongestKeptSeconds = 8;

    private readonly IResources resources;
    private readonly string file;
    private readonly Action<string> damaged;
    private float length = -1;
    private volatile DecodedSound? decoded;
    private int damageTold;

    /// <param name="damaged">Told once, on any thread, why the file cannot be read, if it cannot.</param>
    internal AudioClip(IResources resources, string file, Action<string> damaged)
    {
        this.resources = resources;
        this.file = file;
        this.damaged = damaged;
        Name = Path.GetFileNameWithoutExtension(file);
    }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; }

    /// <summary>In seconds; 0 for a damaged file.</summary>
    public float Length => length >= 0 ? length : length = ReadLength();

    /// <summary>Decodes a short clip and keeps it. Longer ones are streamed each time they play.</summary>
    internal void Preload()
    {
        if (Length > LongestKeptSeconds)
            return;
        using var reader = OpenReader(0);
        if (reader != null)
            decoded = DecodedSound.From(reader);
    }

    internal ISampleReader? OpenReader(float seconds) =>
        decoded?.OpenReader(seconds) ?? VorbisSampleReader.Open(() => resources.Open(file), seconds, Damaged);

    /// <summary>Whether an error says that a file cannot be opened or read, rather than that the code is wrong.</summary>
    internal static bool IsUnreadable(Exception error) => error is IOException or UnauthorizedAccessException;

    internal void Damaged(string reason)
    {
        if (Interlocked.Exchange(ref damageTold, 1) == 0)
            damaged(reason);
    }

    private float ReadLength()
    {
        try
        {
            return ReadLengthOf(resources.Open(file));
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            Damaged(error.Message);
            return 0;
        }
    }

    // The sample rate stands in the first page and the count of samples in the last, so no decoder is needed.
    private float ReadLengthOf(Stream? opened)
    {
        const int HeaderOffset = 28, RateOffset = 40, CountOffset = 6, LongestPage = 65307;
        using var stream = opened;
        Span<byte> head = stackalloc byte[RateOffset + sizeof(int)];
        if (stream == null)
            return 0;
        if (stream.ReadAtLeast(head, head.Length, false) < head.Length || !head.StartsWith("OggS"u8)
            || !head[HeaderOffset..].StartsWith("\u0001vorbis"u8))
        {
            Damaged("it does not begin as an Ogg Vorbis file does.");
            return 0;
        }
        var rate = BinaryPrimitives.ReadInt32LittleEndian(head[RateOffset..]);

        var tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        var page = tail.AsSpan(..^(CountOffset + sizeof(long))).LastIndexOf("OggS\0"u8);
        if (page < 0 || rate <= 0)
        {
            Damaged("it has no sample rate or no last page.");
            return 0;
        }
        return Math.Max(0, BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(page + CountOffset))) / (float)rate;
    }
}
