namespace Ambrune.Game.Frame;

/// <summary>Draws items with chances in proportion to their weights, from a random source of its own.</summary>
public sealed class WeightedRandomPicker<T>(int randomSeed) where T : notnull
{
    private const double JustBelow = 1e-8;

    // A dictionary walks its entries in the order of adding and reuses the place freed last, which is the order we promise.
    private readonly Dictionary<T, double> itemWeightDict = [];
    private Random randomInstance = new(randomSeed);

    public double SumOfWeights => itemWeightDict.Values.Sum();

    public void Add(T item, double weight)
    {
        if (!itemWeightDict.TryAdd(item, CheckValidWeight(weight)))
            throw new ArgumentException($"이미 [{item}] 아이템이 존재합니다.");
    }

    public void Add(params (T Item, double Weight)[] pairs)
    {
        foreach (var (item, weight) in pairs)
            Add(item, weight);
    }

    public void Remove(T item) => itemWeightDict.Remove(CheckPresent(item));

    public void ModifyWeight(T item, double weight) => itemWeightDict[CheckPresent(item)] = CheckValidWeight(weight);

    public void ReSeed(int seed) => randomInstance = new Random(seed);

    public T GetRandomPick() => GetRandomPick(randomInstance.NextDouble() * SumOfWeights);

    /// <summary>The item on whose stretch of the running sum of weights the value falls.</summary>
    public T GetRandomPick(double randomValue)
    {
        var sum = SumOfWeights;
        // From a sum of about 1e8 on, the sum less 1e-8 rounds back to the sum itself, which no stretch holds.
        var value = randomValue < 0 ? 0 : randomValue >= sum ? Math.Min(sum - JustBelow, Math.BitDecrement(sum)) : randomValue;
        var total = 0.0;
        foreach (var (item, weight) in itemWeightDict)
        {
            total += weight;
            if (value < total)
                return item;
        }

        throw new InvalidOperationException($"Unreachable - [Random Value : {value}, Current Value : {total}]");
    }

    public double GetWeight(T item) => itemWeightDict[item];

    public double GetNormalizedWeight(T item) => itemWeightDict[item] / SumOfWeights;

    public IReadOnlyDictionary<T, double> GetItemDictReadonly() => itemWeightDict.AsReadOnly();

    public IReadOnlyDictionary<T, double> GetNormalizedItemDictReadonly() =>
        itemWeightDict.Keys.ToDictionary(item => item, GetNormalizedWeight);

    private static double CheckValidWeight(double weight) =>
        weight > 0 ? weight : throw new ArgumentException("가중치 값은 0보다 커야 합니다.");

    private T CheckPresent(T item) =>
        itemWeightDict.ContainsKey(item) ? item : throw new ArgumentException($"[{item}] 아이템이 목록에 존재하지 않습니다.");
}
