/*
 * Collects the robot's attempts and derives the summary from them. The robot adds one report to
 * Loses or Wins after each attempt and then calls Prepare, which is called again before the result
 * is saved. Prepare works everything out afresh from the two lists, so repeated calls do not add
 * up.
 */
namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>The robot's result file: every attempt and a summary, in the order of these fields.</summary>
    public sealed class RobotestResult
    {
        const float NeverWon = 999;

        public List<LoseReport> Loses = [];
        public List<WinReport> Wins = [];

        /// <summary>Longest run first.</summary>
        public DropDeckStreakReport[] dropDeckStreak = [];

        public double dropDeckStreakAvg;
        public double dropDeckStreaNotZerokAvg;
        public double cardsOnDeckLoseAvg;
        public int cardsOnDeckLoseMid;

        /// <summary>Attempts per win.</summary>
        public float complexticy;

        public int countOfStreaks;
        public int StreaksSum;
        public int WinCount;
        public int LoseCount;
        public int countOfStreaksNotZero;
        public int StreaksSumNotZero;
        public int retriesCounter;
        public int crownRush;

        /// <summary>Works the summary out from the attempts.</summary>
        public void Prepare(int attempts)
        {
            (WinCount, LoseCount, retriesCounter) = (Wins.Count, Loses.Count, attempts);
            // Nine losses and three wins give 12 / 3 = 4. The cast comes before the division to
            // keep fractions, and without a win NeverWon avoids dividing by zero.
            complexticy = WinCount == 0 ? NeverWon : (float)(LoseCount + WinCount) / WinCount;
            SumUpRuns([.. Loses.Concat<LevelReport>(Wins).SelectMany(attempt => attempt.dropDeckStreaks)]);

            int[] cardsLeft = [.. Loses.Select(lost => lost.cardsOnDeck).Order()];
            cardsOnDeckLoseAvg = Average(cardsLeft.Sum(), cardsLeft.Length);
            // Needs the sorted order. For an even count this is the upper of the two middle
            // values: 2, 3, 5, 8 gives index 2, so 5. Without losses it is 0.
            cardsOnDeckLoseMid = cardsLeft.ElementAtOrDefault(cardsLeft.Length / 2);
        }

        /// <summary>
        /// An empty set gives 0 instead of NaN.
        /// </summary>
        static double Average(int sum, int count) => count == 0 ? 0 : (double)sum / count;

        void SumUpRuns(int[] runs)
        {
            // Runs of 0, 2, 0 and 3 give the rows 3 (once), 2 (once) and 0 (twice).
            dropDeckStreak =
            [
                .. runs.CountBy(length => length)
                    .OrderByDescending(row => row.Key)
                    .Select(row => new DropDeckStreakReport { streak = row.Key, count = row.Value }),
            ];
            countOfStreaks = runs.Length;
            countOfStreaksNotZero = runs.Count(length => length > 0);
            // Runs of length 0 add nothing, so one sum serves both averages and only the divisors
            // differ: for 0, 2, 0, 3 they are 5 / 4 = 1.25 and 5 / 2 = 2.5.
            StreaksSum = StreaksSumNotZero = runs.Sum();
            dropDeckStreakAvg = Average(StreaksSum, countOfStreaks);
            dropDeckStreaNotZerokAvg = Average(StreaksSumNotZero, countOfStreaksNotZero);
        }
    }
}
