/*
 * Follows the game's start from the consent dialog through the loading bar to the running game. A
 * plain new GameRun meets the dialog, while GameRun.Returning gets through loading without an
 * answer. Restart then shows which choices were stored.
 */
namespace Wendamar.Tests;

public class LoadingTests
{
    [Fact]
    public void No_service_starts_before_consent_and_consent_is_asked_only_once()
    {
        using var game = new GameRun();
        game.Wait(5);
        game.Tap("Privacy Policy");
        game.Tap("Terms of Service");

        Assert.Equal(
            ["privacy_policy.html", "term_of_services.html"],
            game.Recorder.OpenedPages.Select(page => page.Segments[^1]));
        Assert.Empty(game.Events);
        Assert.DoesNotContain(game.Recorder.Log, entry => entry.Line == "start init AnalyticsCenter");

        game.Tap("ACCEPT");
        game.WaitFor<WDGame>();
        game.Restart();
        // ACCEPT is not tapped after the restart, so reaching the game at all proves that the
        // stored consent was enough.
        game.WaitFor<WDGame>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_GDPR_dialog_stores_the_choice_about_targeted_advertisements(bool allows)
    {
        using var game = new GameRun(new Device { Services = { Region = "gdpr" } });
        var choice = game.WaitFor<Toggle>();
        game.Wait(0.5f);
        // The toggle starts switched off, so only the allowing case has to tap it.
        if (allows)
            game.Tap(choice);
        game.Tap("ACCEPT");
        game.WaitFor<WDGame>();

        Assert.Equal(allows, GDPRPolicy.Instance.TargetedAds);
    }

    [Fact]
    public void The_bar_only_grows()
    {
        using var game = GameRun.Returning(level: 5);
        var fills = new List<float>();
        for (game.Step(); game.Find<WDLoading>() is { } loading; game.Step())
            fills.Add(loading.LoadingSlider.Fraction);

        // Holds one value per step while the loading screen existed. Sorting leaves the list
        // unchanged only if no value is below the one before it.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal(1, fills[^1]);
    }

    [Fact]
    public void Declining_quits_and_the_next_start_asks_again()
    {
        using var game = new GameRun();
        game.Wait(2);
        game.Tap("EXIT");
        Assert.True(game.World.IsQuitting);

        game.Restart();
        game.Wait(2);
        Assert.True(game.Shows("ACCEPT"));
    }
}
