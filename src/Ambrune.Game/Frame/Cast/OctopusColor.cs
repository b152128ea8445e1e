namespace Ambrune.Game.Frame;

/// <summary>Which of the three octopuses.</summary>
public enum OctopusColor { Pink, Yellow, Orange }
