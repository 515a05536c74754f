/*
 * Plays whole levels on small boards and checks the events, sounds and popups that come of it.
 * Each test lays out a row of cards, acts as the player would and waits for the popup of the win
 * before it reads the record.
 */
using Wendamar.LocalServices;

namespace Wendamar.Tests;

/// <summary>What the services see and show while the whole game is played.</summary>
public class PlayedEventsTests
{
    [Fact]
    public void A_level_reports_each_of_its_moments_once_and_in_order()
    {
        using var game = Play.Level(Boards.Row("8H", "9H", "2C"), opened: "7S");
        // Events from before the first move are skipped below.
        int before = game.Events.Count();
        game.PlayCards("8H");
        game.Undo();
        game.PlayCards("8H 9H");
        // 2C does not follow 9H, so the joker has to come between them for the win.
        game.Tap(game.Board.JokerButton.Btn);
        game.Settle();
        game.PlayCards("2C");
        game.WaitForPopup<LevelWonPopup>();

        Assert.Equal(
            "bst_use powerUpUsed bst_use powerUpUsed lvl_won_100 lvl_won levelEnded rewardReceived rewardReceived",
            string.Join(' ', game.Events.Skip(before).Select(sent => sent.Name)));
        Assert.Equal(["undo", "joker"], game.Sent("powerUpUsed").Select(sent => (string?)sent.Params["powerUpName"]));
        var ended = game.Sent("levelEnded").Single().Params;
        Assert.Equal((1, 1), ((int)ended["levelUndoUsed"]!, (int)ended["levelJokerUsed"]!));
    }

    [Fact]
    public void The_celebration_of_a_win_waits_in_silence_behind_an_interstitial()
    {
        using var game = Play.Level(Boards.Row("8H"), opened: "7S", reached: 12);
        game.Tap(game.Card("8H"));
        game.WaitFor<Sheet>();
        // Counted once the interstitial is up, so that any sound in the next three seconds counts
        // as the celebration starting too early.
        int sounds = game.Recorder.Sounds.Count;
        game.Wait(3);
        Assert.Equal(sounds, game.Recorder.Sounds.Count);

        game.Back();
        game.WaitForPopup<LevelWonPopup>();
        Assert.False(game.Shows<Sheet>());
        Assert.Equal("levelComplete", (string?)game.Sent("adStarted").Single().Params["adName"]);
    }
}
