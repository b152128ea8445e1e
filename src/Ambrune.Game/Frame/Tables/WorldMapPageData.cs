using System.Collections.Immutable;

namespace Ambrune.Game.Frame;

/// <summary>One page of the world map: its number from 1, its twenty stages and its theme.</summary>
public sealed record WorldMapPageData(int iPageIndex, ImmutableArray<WorldMapNodeData> NodeArr, int iThemeIdnex);
