/*
 * Checks when the game may ask for a review and what each answer leads to. Prepares stands for one
 * attempt to get ready; its result, CanRateTheGame, is the sign that asking is allowed. Restarts
 * with a delay show what is remembered.
 */
using Wendamar.LocalServices;

namespace Wendamar.Tests;

public class ReviewTests : ServiceTest
{
    static RateUsCenter Reviews => RateUsCenter.Instance;

    [Fact]
    public void A_good_rating_launches_the_review_and_a_poor_one_ends_all_asking()
    {
        Assert.True(Prepares());
        var review = Begin(Reviews.RequestRate(4));
        Choose("OK");
        Assert.Equal((true, false), (review.HasEnded, Reviews.CanRateTheGame));

        // A launched review uses up its preparation, so a new one is needed. A rating of 3 ends at
        // once without a dialog, and nine days later asking is still off.
        Assert.True(Prepares());
        Assert.True(Begin(Reviews.RequestRate(3)).HasEnded);
        Run.Restart(after: TimeSpan.FromDays(9));
        Assert.False(Prepares());
    }

    [Fact]
    public void Later_means_a_day()
    {
        Start();
        Reviews.RquestLater();
        Run.Restart(after: new TimeSpan(23, 59, 0));
        Assert.False(Prepares());
        // Brings the total to exactly 24 hours, which is enough.
        Run.Restart(after: TimeSpan.FromMinutes(1));
        Assert.True(Prepares());
    }

    [Fact]
    public void Nothing_is_prepared_offline_or_when_the_service_fails_and_a_failed_review_is_reported()
    {
        Conditions.ProbePage = Conduct.Fails;
        Assert.False(Prepares());

        (Conditions.ProbePage, Conditions.ReviewPreparation) = (Conduct.Works, Conduct.Fails);
        // Gives the game time to find the connection again, so that the refusal below is due to
        // the failing preparation.
        Run.Wait(10);
        Assert.False(Prepares());

        (Conditions.ReviewPreparation, Conditions.ReviewLaunch) = (Conduct.Works, Conduct.Fails);
        Assert.True(Prepares());
        Begin(Reviews.RequestRate(5));
        Run.Step(3);
        Assert.Contains("ReviewUnavailable", Assert.Single(Run.CrashReports));
    }

    /// <summary>
    /// Preparation takes several frames, so it is read only after a few steps.
    /// </summary>
    bool Prepares()
    {
        Run.Step(2);
        Reviews.Prepare(NewHost());
        Run.Step(3);
        return Reviews.CanRateTheGame;
    }
}
