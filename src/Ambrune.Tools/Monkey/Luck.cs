/*
 * Turns draws from a Dice into a one-in-count chance, a pick from a list and a point in a
 * rectangle centred on zero.
 */
namespace Ambrune.Tools.Monkey;

/// <summary>The monkey's ways of throwing its dice.</summary>
internal static class Luck
{
    public static bool OneIn(this Dice dice, int count) => dice.Next(count) == 0;

    public static T Pick<T>(this Dice dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static Vector2 Within(this Dice dice, float width, float height) =>
        new(dice.Range(-width / 2, width / 2), dice.Range(-height / 2, height / 2));
}
