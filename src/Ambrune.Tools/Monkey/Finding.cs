namespace Ambrune.Tools.Monkey;

/// <summary>The fault that ended a run. <paramref name="IsStuck"/> tells a game that hangs from one that does wrong.</summary>
public sealed record Finding(bool IsStuck, string What, string Detail = "");
