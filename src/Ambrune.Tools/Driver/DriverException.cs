namespace Ambrune.Tools;

/// <summary>The game did not let a driver do what it set out to do.</summary>
public sealed class DriverException(string message) : Exception(message);
