namespace Wendamar.LocalServices;

/// <summary>How a stand-in answers a request.</summary>
/// <param name="Delay">Real seconds until the answer.</param>
public sealed record Conduct(bool Succeeds, float Delay = 0)
{
    public static readonly Conduct Works = new(Succeeds: true);
    public static readonly Conduct Fails = new(Succeeds: false);

    /// <summary>Never answers.</summary>
    public static readonly Conduct Stalls = new(Succeeds: false, float.PositiveInfinity);

    public bool NeverAnswers => float.IsInfinity(Delay);

    public static Conduct Late(float seconds) => new(Succeeds: true, seconds);
}
