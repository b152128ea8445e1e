using System.Collections.Immutable;

namespace Ambrune.Game.Frame;

/// <summary>One stage: its row of the stage table and the five layers of its layout, an entry for each cell.</summary>
public sealed record MapData
{
    public required string mName { get; init; }

    public required int miMoveCount { get; init; }

    /// <summary>The three goal slots; an empty one holds <see cref="MissionType.None"/>.</summary>
    public required ImmutableArray<MissionType> m_ListMissionType { get; init; }

    /// <summary>For each goal slot, what it asks for, such as the kind of block to collect.</summary>
    public required ImmutableArray<int> miM_Value { get; init; }

    public required ImmutableArray<int> miM_Count { get; init; }

    /// <summary>The score that earns three stars.</summary>
    public required int miS_Count { get; init; }

    /// <summary>For red, orange, yellow, green, blue and purple: not 0 when the colour may appear.</summary>
    public required ImmutableArray<int> miPossibleBlock { get; init; }

    /// <summary>1 hides the advert booster, 2 the four other boosters as well.</summary>
    public required int miSkillDisableCheck { get; init; }

    public ImmutableArray<string> maBlock { get; init; } = [];

    public ImmutableArray<string> maBTile { get; init; } = [];

    public ImmutableArray<string> maFTile { get; init; } = [];

    public ImmutableArray<string> maDir { get; init; } = [];

    public ImmutableArray<string> maWarpIndex { get; init; } = [];
}
