namespace Ambrune.Game.Frame;

/// <summary>One interface text in one language.</summary>
public sealed record MessageData(string mId, string mMessage);
