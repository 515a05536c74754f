/*
 * Lays out the cards that begin a piece. A function found by its word takes its numbers from the
 * queue in the order they are written, then computes places and tilts around the origin, with y
 * growing upwards and tilt anticlockwise. Straight motifs build on Row, round ones on Spoke, and
 * curve and spiral on Spaced, which evens out the distances. The order of the result matters,
 * because a later card lies over an earlier one.
 */
using System.Collections.Frozen;

namespace Wendamar.Harness;

/// <summary>The words that begin a piece: each lays cards out around the origin, a later one over an earlier.</summary>
static class Motifs
{
    /// <summary>Cards this far apart lie side by side.</summary>
    const float Beside = 80;

    const float HalfCard = 54;
    const float ColumnStep = 40;
    const int CurveSteps = 400;

    public static readonly FrozenDictionary<string, Func<Words, IEnumerable<SourceCard>>> ByName =
        new Dictionary<string, Func<Words, IEnumerable<SourceCard>>>
        {
            ["card"] = Cards,
            ["row"] = words => Row(words.Count(), words.PairOr(Beside, 0)),
            ["column"] = words => Row(words.Count(), new(0, words.AtNumber ? -words.Number() : -ColumnStep)),
            ["rows"] = words => Rows([.. words.List().Select(count => words.Whole(count, 0, byte.MaxValue))], words),
            ["peak"] = words => Rows([.. Enumerable.Range(1, words.Count())], words),
            ["fan"] = words => Fan(words.Count(), words.Number(), words.Number()),
            ["arc"] = words => Arc(words.Count(), words.Number(), words.Number()),
            ["ring"] = words => Ring(words.Count(), words.Number()),
            ["curve"] = words => Curve(words.Count(), words.Pair(), words.Pair(), words.Pair()),
            ["spiral"] = words => Spiral(words.Count(), words.Pair(), words.Number()),
        }.ToFrozenDictionary();

    /// <summary>So many steps of 1, centred on 0.</summary>
    public static IEnumerable<float> Centred(int count) => Enumerable.Range(0, count).Select(i => i - (count - 1) / 2f);

    /// <summary>
    /// Takes cards for as long as numbers follow: "card 0,0 80,0,15" gives two, the second tilted
    /// by 15 degrees.
    /// </summary>
    static List<SourceCard> Cards(Words words)
    {
        List<SourceCard> cards = [];
        while (words.AtNumber)
        {
            var numbers = words.Numbers(2, 3);
            cards.Add(new(new(numbers[0], numbers[1]), numbers.ElementAtOrDefault(2)));
        }

        // The bare word "card" means one upright card at the origin.
        return cards is [] ? [new(Vector2.Zero)] : cards;
    }

    static IEnumerable<SourceCard> Row(int count, Vector2 step) => Centred(count).Select(i => new SourceCard(step * i));

    /// <summary>
    /// The counts are read before this takes the optional step. "rows 3,2" puts three cards at y 27
    /// and two at y -27; a count of 0 leaves a gap one row high.
    /// </summary>
    static IEnumerable<SourceCard> Rows(int[] counts, Words words)
    {
        var step = words.PairOr(Beside, HalfCard);
        return counts.Zip(Centred(counts.Length)).SelectMany(row =>
            Row(row.First, new(step.X, 0)).Select(card => card.Moved(new(0, -step.Y * row.Second))));
    }

    /// <summary>
    /// Turned goes anticlockwise, hence the minus. The card turns along with its place, so its top
    /// points away from the centre.
    /// </summary>
    static SourceCard Spoke(float radius, float clockwise) => new SourceCard(new(0, radius)).Turned(-clockwise);

    static IEnumerable<SourceCard> Fan(int count, float radius, float degrees) =>
        Centred(count).Select(i => Spoke(radius, i * degrees));

    /// <summary>
    /// The step is a length along the arc: 80 at radius 400 is 0.2 radians, about 11.5 degrees.
    /// Moving down by the radius brings the top of the arc to the origin.
    /// </summary>
    static IEnumerable<SourceCard> Arc(int count, float radius, float step) =>
        Fan(count, radius, float.RadiansToDegrees(step / radius)).Select(card => card.Moved(new(0, -radius)));

    /// <summary>
    /// Dividing by the count, not by one less, keeps the last card off the first: four stand at 0,
    /// 90, 180 and 270 degrees.
    /// </summary>
    static IEnumerable<SourceCard> Ring(int count, float radius) =>
        Enumerable.Range(0, count).Select(i => Spoke(radius, 360f * i / count));

    static IEnumerable<SourceCard> Curve(int count, Vector2 from, Vector2 via, Vector2 to)
    {
        // Makes the quadratic curve pass through via at t = 0.5, instead of only being pulled
        // towards it.
        var control = 2 * via - (from + to) / 2;
        return Spaced(count, t =>
        {
            var (near, far) = (Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t));
            // The angle that turns straight up into the direction of travel, so a card on a
            // stretch running right is tilted by -90.
            var heading = MathF.Atan2(near.X - far.X, far.Y - near.Y);
            return new(Vector2.Lerp(near, far, t), float.RadiansToDegrees(heading));
        });
    }

    static IEnumerable<SourceCard> Spiral(int count, Vector2 radii, float degrees) =>
        Spaced(count, t => Spoke(float.Lerp(radii.X, radii.Y, t), degrees * t));

    /// <summary>Cards at equal distances along a path that runs from 0 to 1.</summary>
    static IEnumerable<SourceCard> Spaced(int count, Func<float, SourceCard> path)
    {
        // Equal steps of t are not equal distances, so the path is sampled at 401 points and their
        // running lengths are summed.
        var steps = Enumerable.Range(0, CurveSteps + 1).Select(i => path((float)i / CurveSteps)).ToArray();
        var lengths = new float[steps.Length];
        for (int i = 1; i < steps.Length; i++)
            lengths[i] = lengths[i - 1] + Vector2.Distance(steps[i - 1].Place, steps[i].Place);

        // The first and last card sit on the ends: four cards on a length of 300 are 100 apart.
        // Max keeps a single card from dividing by zero.
        var spacing = lengths[^1] / Math.Max(1, count - 1);
        return Enumerable.Range(0, count).Select(i =>
            steps[lengths.Index().MinBy(it => Math.Abs(it.Item - i * spacing)).Index]);
    }
}
