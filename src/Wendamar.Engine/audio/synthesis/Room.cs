namespace Wendamar.Engine;

/// <summary>A light reverberation: a few dulled echoes that feed on themselves.</summary>
static class Room
{
    public const float TailSeconds = 0.2f;

    const float Feedback = 0.68f;
    const float Clarity = 0.45f;
    const float EchoLevel = 0.07f;

    /// <summary>In samples; primes, so that the echoes seldom fall together.</summary>
    static ReadOnlySpan<int> Delays => [1153, 1601, 2063, 2689];

    public static void AddTo(float[] samples)
    {
        float[] dry = [.. samples];
        foreach (var delay in Delays)
        {
            var line = new float[delay];
            var echo = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                ref var slot = ref line[i % delay];
                echo += Clarity * (slot - echo);
                slot = dry[i] + Feedback * echo;
                samples[i] += EchoLevel * echo;
            }
        }
    }
}
