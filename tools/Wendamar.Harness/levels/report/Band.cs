namespace Wendamar.Harness;

/// <summary>The win rates that a kind of level may have.</summary>
sealed record Band(string Name, double Low, double High)
{
    /// <summary>Sampling alone puts a level on a band's very edge this far out about once in 700 reports.</summary>
    const double StandardErrors = 3;

    const int LastScripted = 2;
    const int LastGentle = 10;
    const int LastEarly = 30;
    const int HardEvery = 10;

    public static readonly Band Scripted = new("scripted", 1, 1);
    public static readonly Band Gentle = new("gentle", 0.85, 1);
    public static readonly Band Early = new("early", 0.65, 0.95);
    public static readonly Band Regular = new("regular", 0.40, 0.85);
    public static readonly Band Hard = new("hard", 0.25, 0.45);

    public static readonly IReadOnlyList<Band> All = [Scripted, Gentle, Early, Regular, Hard];

    /// <summary>A level that introduces an element is gentle; if a hard one was due, the level before is.</summary>
    public static Band Of(int level, IReadOnlySet<int> introductions) => level switch
    {
        <= LastScripted => Scripted,
        _ when level <= LastGentle || introductions.Contains(level) => Gentle,
        <= LastEarly => Early,
        _ when level % HardEvery == 0 || ((level + 1) % HardEvery == 0 && introductions.Contains(level + 1)) => Hard,
        _ => Regular,
    };

    public bool Holds(double winRate) => winRate >= Low && winRate <= High;

    /// <summary>Whether a level inside the band could well show this rate over so many plays.</summary>
    public bool Explains(double winRate, int plays) =>
        winRate >= Low - Slack(Low, plays) && winRate <= High + Slack(High, plays);

    static double Slack(double rate, int plays) => StandardErrors * Math.Sqrt(rate * (1 - rate) / plays);
}
