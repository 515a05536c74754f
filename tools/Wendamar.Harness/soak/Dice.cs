namespace Wendamar.Harness;

/// <summary>The soak's own luck, apart from the game's.</summary>
sealed class Dice(int seed)
{
    // Another stream than that of a world with the same seed.
    readonly RandomGenerator _random = new(seed) { State = (ulong)seed << 32 | 0x50A4 };

    /// <summary>A seed for something else.</summary>
    public int Next() => _random.Range(0, int.MaxValue);

    public bool Chance(float share) => _random.Value() < share;

    /// <summary>A whole number between the two, both included.</summary>
    public int Between(int min, int max) => _random.Range(min, max + 1);

    public float Between(float min, float max) => _random.Range(min, max);

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[_random.Range(0, choices.Count)];

    public T Weighted<T>(params IReadOnlyList<(int Weight, T Choice)> choices)
    {
        int roll = _random.Range(0, choices.Sum(it => it.Weight));
        return choices.First(it => (roll -= it.Weight) < 0).Choice;
    }
}
