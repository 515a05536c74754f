namespace Wendamar;

/// <summary>The weighted random pick.</summary>
static class RewordHelper
{
    /// <summary>One entry, each as likely as its share of the weights; null when nothing has any weight.</summary>
    public static T? GiveReword<T>(IReadOnlyList<T> rewords) where T : Reword
    {
        int draw = World.Current.Random.Range(1, rewords.Sum(reword => reword.Weight) + 1);
        foreach (var reword in rewords)
        {
            if (reword.Weight >= draw)
                return reword;
            draw -= reword.Weight;
        }

        return null;
    }

    /// <summary>A copy, lightest first. Equal weights keep their order.</summary>
    public static T[] OrderAcordingWeight<T>(IEnumerable<T> rewords) where T : Reword =>
        [.. rewords.OrderBy(reword => reword.Weight)];

    /// <summary>An entry of a weighted list.</summary>
    public record Reword(string ID, int Weight);

    /// <summary>An entry that carries what it stands for.</summary>
    public sealed record RewordWithData<T>(string ID, int Weight, T MoreData) : Reword(ID, Weight);
}
