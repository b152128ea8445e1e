/*
 * Checks the two containers that choose among items: a picker that draws by weight and a ring that
 * hands items out in turn. The picker can be given a number instead of drawing one, which makes
 * its choice exact and testable.
 */
namespace Ambrune.Tests.Frame;

public sealed class PickerAndRingTests
{
    [Fact]
    public void ThePickerWalksItsWeightsInOrderAndReusesAFreedPlace()
    {
        var picker = new WeightedRandomPicker<char>(1);
        picker.Add(('A', 1), ('B', 3));
        // A covers 0 up to but not including 1, and B the rest up to 4. Numbers outside the range
        // go to the nearest end.
        Assert.Equal("AABBB", string.Concat(new[] { -5, 0.99, 1, 4, 10 }.Select(picker.GetRandomPick)));
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => picker.GetRandomPick() == 'A'), 900, 1100);

        picker.ModifyWeight('A', 5);
        Assert.Equal(5 / 8.0, picker.GetNormalizedWeight('A'));

        picker.Remove('A');
        picker.Add('C', 2);
        // C takes A's freed place and covers 0 to 2. Had it been appended, B would own both
        // numbers.
        Assert.Equal("CB", string.Concat(new[] { 1.9, 2 }.Select(picker.GetRandomPick)));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(1e8, 2e8)]
    [InlineData(1e15, 3e15)]
    public void TheTopOfTheRangeGivesTheLastItemHoweverLargeTheWeights(double first, double last)
    {
        var picker = new WeightedRandomPicker<char>(1);
        picker.Add(('A', first), ('B', last));

        // Near 4e15 neighbouring doubles lie 0.5 apart, so a small fixed margin at the top would
        // be lost in rounding.
        Assert.Equal("BB", string.Concat(new[] { first + last, double.MaxValue }.Select(picker.GetRandomPick)));
    }

    [Fact]
    public void ThePickerRefusesBadChangesAndStaysAsItWas()
    {
        var picker = new WeightedRandomPicker<char>(1);
        Assert.Throws<InvalidOperationException>(() => picker.GetRandomPick());
        picker.Add('A', 1);

        Action[] changes = [() => picker.Add('A', 2), () => picker.Add('B', 0), () => picker.Remove('B'), () => picker.ModifyWeight('A', -1)];
        // Assert.Throws wants exactly this type; a derived exception would fail.
        Assert.All(changes, change => Assert.Throws<ArgumentException>(change));
        Assert.Equal(1, picker.SumOfWeights);
    }

    [Fact]
    public void ARingStartsAtItsSecondItemAndSkipsBusyOnes()
    {
        var ring = new RingBuffer<string>();
        Assert.Null(ring.GetFree(_ => true));
        Array.ForEach(["a", "b", "c"], ring.Add);

        Assert.Equal("bca", ring.Get() + ring.Get() + ring.Get());
        Assert.Equal("c", ring.GetFree(item => item != "b"));
        Assert.Null(ring.GetFree(_ => false));
        // The failed search has not moved the ring's turn: a still follows c.
        Assert.Equal("a", ring.Get());
    }
}
