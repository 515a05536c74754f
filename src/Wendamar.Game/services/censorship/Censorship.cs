/*
 * Checks a text against a set of whole words and a list of regular expressions, and rejects it on
 * the first hit. Load fills both from a resource. A pattern that does not compile or runs out of
 * time is reported and skipped, so the others still count.
 */
using System.Text.RegularExpressions;

namespace Wendamar;

/// <summary>Judges the texts that a player types. Until its lists are loaded it accepts them all.</summary>
sealed class Censorship
{
    public const string JSON_PATH = "Censorship";

    /// <summary>
    /// Bounds each single match, since a pattern that backtracks heavily could otherwise hold up
    /// the caller.
    /// </summary>
    static readonly TimeSpan PatternTimeLimit = TimeSpan.FromMilliseconds(100);

    HashSet<string> _badWords = [];
    Regex[] _badPatterns = [];

    public static Censorship Instance => World.Current.Singles.GetOrCreate<Censorship>();

    public void Load()
    {
        try
        {
            // Both lists are built before either field is set, so a failure leaves the earlier
            // pair in place. OfType drops the nulls of patterns that did not compile.
            var data = World.Current.Resources.Record<CensorshipData>(JSON_PATH);
            (_badWords, _badPatterns) = ([.. data.bad_words], [.. data.bad_regex.Select(Compile).OfType<Regex>()]);
        }
        catch (Exception exception)
        {
            Log.Error($"[CensorshipService] Failed to load json from '{JSON_PATH}' ({exception.Message})");
            AnalyticsCenter.Instance.LogCrash(exception);
        }
    }

    /// <summary>
    /// The set compares exactly, hence the lowering: "Foo BAR" is looked up as "foo" and "bar".
    /// </summary>
    public bool IsValidText(string text) =>
        !text.ToLowerInvariant().Split(' ').Any(_badWords.Contains)
        && !_badPatterns.Any(pattern => Matches(pattern, text));

    static Regex? Compile(string pattern)
    {
        try
        {
            return new Regex(pattern, RegexOptions.None, PatternTimeLimit);
        }
        catch (ArgumentException exception)
        {
            ReportSkipped(pattern, exception);
            return null;
        }
    }

    static bool Matches(Regex pattern, string text)
    {
        try
        {
            return pattern.IsMatch(text);
        }
        catch (RegexMatchTimeoutException exception)
        {
            ReportSkipped(exception.Pattern, exception);
            return false;
        }
    }

    static void ReportSkipped(string pattern, Exception exception)
    {
        Log.Error($"[CensorshipService] Skipped the pattern '{pattern}' ({exception.Message})");
        AnalyticsCenter.Instance.LogCrash(exception);
    }
}
