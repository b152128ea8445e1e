namespace Ambrune.Engine;

/// <summary>One pass through a sound, as frames with the left channel in X and the right in Y.</summary>
internal interface ISampleReader : IDisposable
{
    int SampleRate { get; }

    /// <summary>Gives the number of frames read; 0 at the end.</summary>
    int Read(Span<Vector2> frames);
}
