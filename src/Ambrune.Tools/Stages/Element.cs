namespace Ambrune.Tools.Stages;

/// <summary>Something that stages are made of: when it first appears, how it is laid out and how it is recognised.</summary>
/// <param name="Name">What a designer calls it.</param>
/// <param name="FirstStage">No earlier stage has it; this one, designed by hand, introduces it.</param>
/// <param name="Goal">The goal that it brings, if any.</param>
/// <param name="Dress">Adds it to a draft; false when it does not fit.</param>
/// <param name="IsOn">Whether a cell of a finished stage shows it.</param>
internal sealed record Element(string Name, int FirstStage, MissionType Goal, Func<Dresser, bool> Dress, Func<CellLayout, bool> IsOn)
{
    /// <summary>A stage has only one element of each group.</summary>
    public ElementGroups Groups { get; init; }

    /// <summary>How often it is chosen, against the others.</summary>
    public int Weight { get; init; } = 2;
}
