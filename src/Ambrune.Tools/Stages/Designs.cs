/*
 * Loads four text files from one folder when constructed; its getters then return those same
 * collections, and Dresser searches Areas and Spots for patterns that fit its draft.
 */
namespace Ambrune.Tools.Stages;

/// <summary>Everything drawn by hand that the stages are made from.</summary>
internal sealed class Designs(string folder)
{
    public IReadOnlyList<Picture> Outlines { get; } = Picture.ReadAll(Path.Combine(folder, "outlines.txt"));

    public IReadOnlyList<Picture> Areas { get; } = Picture.ReadAll(Path.Combine(folder, "areas.txt"));

    public IReadOnlyList<Picture> Spots { get; } = Picture.ReadAll(Path.Combine(folder, "spots.txt"));

    public IReadOnlyDictionary<int, Draft> Handmade { get; } = HandmadeStages.Read(Path.Combine(folder, "handmade.txt"));
}
