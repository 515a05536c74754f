namespace Wendamar.Engine;

/// <summary>A seedable generator (SplitMix64) whose whole state is one number. Every call is one draw.</summary>
public sealed class RandomGenerator(int seed)
{
    const int FloatSteps = (1 << 24) - 1;

    /// <summary>Read it to save the generator's place, write it to go back there.</summary>
    public ulong State { get; set; } = (uint)seed;

    public void Seed(int newSeed) => State = (uint)newSeed;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)FloatSteps;

    /// <summary>A number between the two, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>An integer from <paramref name="min"/> up to but not including the end; min if there is none.</summary>
    public int Range(int min, int end) =>
        (int)(min + (long)Math.BigMul(Next(), (ulong)Math.Max(0, (long)end - min), out _));

    ulong Next()
    {
        ulong mixed = State += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
