/*
 * Drives the crown rush manager directly, without screens, through level starts, wins and losses.
 * Restarts in between show which state is saved.
 */
namespace Wendamar.Tests;

public class CrownRushTests
{
    static CrownRushManager Rush => CrownRushManager.Instance;

    [Fact]
    public void Wins_climb_to_the_third_crown_and_only_a_rise_is_animated()
    {
        using var game = new EventsRun(level: 24);
        Assert.False(Rush.IsActive());
        game.OpenedLevel = 25;
        Assert.True(Rush.IsActive());

        foreach (var (rank, rose) in new[] { (1, true), (2, true), (3, true), (3, false) })
        {
            // Cleared before each win, so a flag that is set afterwards comes from that win. The
            // fourth win stays at rank 3 and must leave both false.
            Rush.ShowAnimationPopup.SetValue(false);
            Rush.ShowAnimationButton.SetValue(false);
            Rush.LevelStart();
            Rush.LevelWin();
            game.Restart();
            Assert.Equal(rank, Rush.GetRank());
            Assert.Equal((rose, rose), (Rush.ShowAnimationPopup.Value, Rush.ShowAnimationButton.Value));
        }

        Rush.LevelLose();
        Assert.Equal(0, Rush.GetRank());
    }

    [Fact]
    public void Closing_the_game_in_mid_level_loses_the_crowns()
    {
        using var game = new EventsRun(level: 25);
        Rush.SetFirstRank();
        Rush.LevelStart();
        Assert.Equal(1, Rush.GetRank());
        // The level was started but neither won nor lost, and the restart counts that as a loss.
        game.Restart();
        Assert.Equal(0, Rush.GetRank());
    }
}
