namespace Ambrune.Engine;

/// <summary>The side from which a partly filled sprite shows.</summary>
public enum FillFrom { Left, Right, Bottom, Top }
