/*
 * Plays the crown rush through the screens: its explanation, the crown on the play button and the
 * panel in the pre-game popup. Win carries the player through a level and back to the map, and
 * then CrownOnPlayButton and AssertPanelShows read the rank from what is drawn. Both places show a
 * new crown late, so the tests look once before and once after the animation.
 */
namespace Wendamar.Tests;

public class CrownRushScreensTests
{
    [Fact]
    public void The_rush_is_explained_once_from_its_level_on_and_gives_the_first_crown()
    {
        using var game = GameRun.OnMap(level: 24, arrange: GameRun.RemoveAds);
        game.OpenPreGame();
        Assert.False(game.Shows<CrownRushPanel>());
        game.SettleOnMap();

        // Winning level 24 opens level 25, where the rush begins.
        Win(game);
        game.WaitFor<CrownRushInfoPopup>();
        game.Back();
        game.WaitForPopup<CrownRushInfoPopup>();
        game.Wait(1);
        AssertPanelShows(game, rank: 1);
        game.Tap("GOT IT");
        game.Step(2);

        game.Restart();
        game.WaitUntil(() => game.IsOnMap);
        Assert.Equal(1, CrownOnPlayButton(game));
    }

    [Fact]
    public void A_player_climbs_to_the_third_crown_and_loses_it()
    {
        using var game = GameRun.OnMap(level: 25, arrange: GameRun.RemoveAds);
        // Rank after the win, and whether it rose. The first win already leads to rank 2 because
        // the player holds one crown at level 25; the last win stays at 3, so nothing may be
        // animated.
        foreach (var (rank, isNew) in new[] { (2, true), (3, true), (3, false) })
        {
            Win(game);
            // Drops the sounds of the level, so that a crown sound heard below belongs to this
            // return to the map.
            game.Recorder.Sounds.Clear();
            Assert.Equal(isNew ? 0 : rank, CrownOnPlayButton(game));
            game.SettleOnMap();
            Assert.Equal(rank, CrownOnPlayButton(game));
            Assert.Equal(isNew, game.Recorder.Heard(Sounds.CrownPlayButton));

            game.OpenPreGame();
            // The panel opens on the old rank and reaches the new one within the second that
            // follows.
            AssertPanelShows(game, isNew ? rank - 1 : rank);
            game.Wait(1);
            AssertPanelShows(game, rank);
            game.SettleOnMap();
        }

        game.StartLevel();
        game.Settle();
        game.Board.TEST_Lose();
        game.WaitForPopup<LevelLosePopup>();
        game.Tap("REPLAY");
        game.WaitForPopup<PreGamePopup>();
        AssertPanelShows(game, rank: 0);
        game.Back();
        game.SettleOnMap();
        Assert.Equal(0, CrownOnPlayButton(game));
    }

    [Fact]
    public void The_pre_game_popup_comes_back_from_the_explanation_with_the_new_crown()
    {
        using var game = GameRun.OnMap(level: 25, arrange: GameRun.RemoveAds);
        Win(game);
        game.SettleOnMap();
        var preGame = game.OpenPreGame();
        game.Tap(preGame.crownRushPanel.Node.AllBelow<Button>().Single());
        game.WaitForPopup<CrownRushInfoPopup>();
        Assert.False(preGame.Popup.Active);

        game.Back();
        game.WaitForPopup<PreGamePopup>();
        AssertPanelShows(game, rank: 2);
    }

    static void Win(GameRun game)
    {
        game.StartLevel();
        game.Settle();
        game.Board.TEST_Win();
        // Goes back again on each try, since popups may stand between the won level and the map.
        game.WaitUntil(() =>
        {
            game.Back();
            return game.Shows<WDMap>();
        });
    }

    /// <summary>
    /// FindIndex gives -1 when no crown is active, so the added one turns "none" into rank 0 and
    /// the third crown into 3.
    /// </summary>
    static int CrownOnPlayButton(GameRun game) =>
        Array.FindIndex(game.Find<Map>()!.CrownRushPlayButtonElement.Crowns, crown => crown.IsActiveInScene) + 1;

    static void AssertPanelShows(GameRun game, int rank)
    {
        var panel = Assert.Single(game.All<CrownRushPanel>());
        // Rank 2 fills two thirds of the bar and selects index 1; rank 0 leaves it empty and
        // expects -1, no crown selected.
        Assert.Equal(rank / 3f, panel.ProgressFill.FillAmount, tolerance: 0.001f);
        Assert.Equal(rank - 1, panel.Selected.FindIndex(crown => crown.Active));
    }
}
