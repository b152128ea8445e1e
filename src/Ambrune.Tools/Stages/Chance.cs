/*
 * Orders or picks items by draws from the given dice.
 */
namespace Ambrune.Tools.Stages;

/// <summary>Drawing from lists.</summary>
internal static class Chance
{
    public static List<T> Shuffled<T>(this Dice dice, IEnumerable<T> items) => [.. items.OrderBy(_ => dice.NextDouble())];

    public static T Pick<T>(this Dice dice, IEnumerable<T> items, Func<T, int> weight)
    {
        // Weight 3 enters an item three times; weight 0 leaves it out.
        var lots = items.SelectMany(item => Enumerable.Repeat(item, weight(item))).ToList();
        return lots[dice.Next(lots.Count)];
    }
}
