namespace Wendamar;

/// <summary>The regularised incomplete beta function, which shapes the scores of the tournament's opponents.</summary>
public static class IncompleteBetaFunction
{
    const double TINY = 1e-30;
    const double STOP = 1e-8;
    const int LastTerm = 200;
    const double HalfLogTau = 0.9189385332046727;

    /// <summary>The continued fraction that corrects Stirling's formula, outermost coefficient first.</summary>
    static ReadOnlySpan<double> StirlingCorrection =>
    [
        0.08333333333333333, 0.03333333333333333, 0.2523809523809524, 0.5256064690026954,
        1.0115230681268417, 1.5174736491532874, 2.2694889742049598,
    ];

    public static double Calculate(double a, double b, double x)
    {
        if (x is < 0 or > 1)
            throw new ArgumentOutOfRangeException(nameof(x), "x must be between 0.0 and 1.0");

        // The fraction settles quickly only below this point; above it the function's symmetry serves.
        return x > (a + 1) / (a + b + 2) ? 1 - BelowThePeak(b, a, 1 - x) : BelowThePeak(a, b, x);
    }

    public static double LogGamma(double x)
    {
        double correction = 0;
        for (int i = StirlingCorrection.Length - 1; i >= 0; i--)
            correction = StirlingCorrection[i] / (x + correction);
        return (x - 0.5) * Math.Log(x) - x + HalfLogTau + correction;
    }

    /// <summary>Evaluates the function's continued fraction by Lentz's method.</summary>
    static double BelowThePeak(double a, double b, double x)
    {
        double front = Math.Exp(b * Math.Log(1 - x) + a * Math.Log(x) - (LogGamma(a) + LogGamma(b) - LogGamma(a + b)));
        double f = 1, c = 1, d = 0;
        for (int i = 0; i <= LastTerm; i++)
        {
            double term = Term(i, a, b, x);
            d = 1 / AwayFromZero(1 + term * d);
            c = AwayFromZero(1 + term / c);
            f *= c * d;
            if (Math.Abs(1 - c * d) < STOP)
                return front / a * (f - 1);
        }

        throw new ArithmeticException("Needed more loops, did not converge");
    }

    static double Term(int i, double a, double b, double x)
    {
        int m = i / 2;
        if (i == 0)
            return 1;

        return i % 2 == 1
            ? -(a + m) * (a + b + m) * x / ((a + 2 * m) * (a + 2 * m + 1))
            : m * (b - m) * x / ((a + 2 * m - 1) * (a + 2 * m));
    }

    static double AwayFromZero(double value) => Math.Abs(value) < TINY ? TINY : value;
}
