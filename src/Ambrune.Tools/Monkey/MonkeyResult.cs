namespace Ambrune.Tools.Monkey;

/// <summary>How one run went. <paramref name="Visits"/> counts how often each screen or popup came to the front.</summary>
public sealed record MonkeyResult(int Seed, long Frames, IReadOnlyDictionary<Type, int> Visits, Finding? Finding);
