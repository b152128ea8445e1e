namespace Ambrune.Game.Frame;

/// <summary>A web address or the file name of a shipped page; empty for none. Korean players get the Korean one, if there is one.</summary>
public sealed record PageAddress(string Address = "", string Korean = "");
