/*
 * Follows the star tournament on screen, from its announcement through the leaderboard to the
 * final board and the change of league. Most tests start from GameRun.InTournament with a chosen
 * number of stars and let hours pass with ComeBackAfter. They then enter through the tournament
 * button, whose texts tell the state: time left, rank, "Claim!", "Finish" or "Offline". The
 * helpers at the end find rows, prize boxes and toasts by their place in the node tree, so a
 * change to that layout can break them.
 */
namespace Wendamar.Tests;

public class StarTournamentScreensTests
{
    /// <summary>
    /// In hours, as its uses with TimeSpan.FromHours and ComeBackAfter show.
    /// </summary>
    const int WholeRun = StarTournamentManager.DURATION;

    static StarTournamentPlayerData Stored => StarTournamentManager.Instance.playerData;

    [Fact]
    public void A_player_meets_the_tournament_at_its_level_and_joins_it_with_the_next_win()
    {
        using var game = GameRun.OnMap(level: 29, arrange: GameRun.RemoveAds);
        Assert.False(game.Shows<StarTournamentButton>());
        game.SkipLevel();

        // A press while the popup is still coming in must not start a level once it has been closed.
        game.WaitFor<StarTournamentStartedPopup>();
        game.Wait(0.2f);
        game.Tap("PLAY");
        game.WaitForPopup<StarTournamentStartedPopup>();
        // Cleared after the popup has arrived, so the check below covers only the way back.
        game.Recorder.Sounds.Clear();
        game.Back();
        game.Wait(1);
        Assert.True(game.IsOnMap);
        Assert.False(game.Recorder.Heard(Sounds.ClickedCloseBtn));
        Assert.StartsWith("2d 8h", Assert.Single(ButtonTexts(game)));

        game.TapTournament();
        game.WaitForPopup<StarTournamentStartedPopup>();
        game.OpenPreGame();
        game.SettleOnMap();

        // Seeing the announcement does not yet bring stars; this win is the first to count.
        game.SkipLevel();
        // Waits for the gain to show on the button, since it is not there at once.
        game.WaitUntil(() => ButtonTexts(game).Contains("+3"));
        Assert.Equal(3, Stored.starsCollected.Value);
        // The manager counts ranks from 0, the button from 1.
        Assert.Contains($"#{StarTournamentManager.Instance.GetUserRankInternal() + 1}", ButtonTexts(game));
    }

    [Fact]
    public void Play_on_the_announcement_leads_to_the_pre_game_popup_once()
    {
        using var game = GameRun.InTournament(stars: 0);
        // Once the whole run has passed without a star, the next tournament is announced.
        game.Restart(TimeSpan.FromHours(WholeRun));
        game.WaitForPopup<StarTournamentStartedPopup>();
        game.Tap("PLAY");
        // The weekly challenge comes in between. The press on PLAY has to survive it and open the
        // pre-game popup after Back.
        game.WaitForPopup<WeeklyChallengePopup>();
        game.Back();
        game.WaitForPopup<PreGamePopup>();
        game.SettleOnMap();
        // A second return to the map shows that the press was used up: six seconds later no
        // pre-game popup has come.
        game.SkipLevel();
        game.Wait(6);
        Assert.False(game.Shows<PreGamePopup>());
    }

    [Fact]
    public void The_leaderboard_asks_for_a_nickname_first_and_the_own_row_changes_it()
    {
        using var game = GameRun.InTournament(stars: 1, nickname: "");
        game.ComeBackAfter(hours: 30);
        game.TapTournament();
        Rename(game, "Wendy");
        game.WaitForPopup<StarTournamentListPopup>();

        // Another player's row must not open the nickname popup.
        game.Tap(Rows(game)[0]);
        Assert.False(game.Shows<NicknamePopup>());
        // The last own row is the pinned copy when there is one, otherwise the row in the list.
        game.Tap(OwnRows(game)[^1]);
        Rename(game, "Marigold");
        // The new name must reach both the row in the list and its pinned copy.
        Assert.Equal(2, game.Texts.Count(text => text == "Marigold"));
        Assert.False(game.Shows("Wendy"));
    }

    [Fact]
    public void The_own_row_is_pinned_to_the_edge_it_has_left_by_and_takes_its_open_prize_along()
    {
        using var game = GameRun.InTournament(stars: 1);
        game.ComeBackAfter(hours: 40);
        // Takes the score of the tenth player, which puts the own row too far down to be seen when
        // the list opens.
        StarTournamentManager.Instance.DebugSetStars(StarTournamentManager.Instance.GetPlayers()![9].score);
        game.TapTournament();
        var list = game.WaitForPopup<StarTournamentListPopup>().Node.AllBelow<ScrollView>().Single();
        var (row, copy) = (OwnRows(game)[0], OwnRows(game)[1]);
        // Y grows upwards, so the copy sits in the lower half, towards the row that is out of view
        // below.
        Assert.True(GameRun.ScreenPoint(copy).Y < GameRun.ScreenPoint(list).Y);

        // Opens the prize on the copy, then scrolls the real row into view. The copy disappears
        // and the open prize must go on showing on the row.
        game.Tap(PrizeBox(copy));
        game.Wait(0.3f);
        list.CentreOn(row.Node);
        game.Step(2);
        Assert.Single(OwnRows(game));
        Assert.Equal(1, Toast(row).Alpha);
        // With the 0.3 seconds above this makes about 1.9 seconds since the tap, and the move to
        // the other row must not have started the time afresh.
        game.Wait(1.6f);
        Assert.Equal(0, Toast(row).Alpha);

        // At the end of the list the own row has left by the top, so the copy must now be in the
        // upper half.
        game.ScrollTo(Rows(game)[^1]);
        Assert.True(GameRun.ScreenPoint(OwnRows(game)[1]).Y > GameRun.ScreenPoint(list).Y);
        // Only rows inside the list's content count, which leaves out the pinned copy.
        Assert.Equal(10, Rows(game).Count(other => other.Node.Parent == list.Content && PrizeBox(other).Node.Active));

        // Opened again, the list is back at its top and the copy carries no prize left open from
        // before.
        game.Back();
        game.TapTournament();
        game.WaitForPopup<StarTournamentListPopup>();
        Assert.True(game.CanTap(Rows(game)[0]));
        Assert.Equal(0, Toast(copy).Alpha);
    }

    /// <summary>
    /// The taps come at 0 and 1 second. At 2 seconds the prize is still open, though a single tap
    /// has run out by 1.9, and at 2.6 it is gone, 1.6 after the second tap.
    /// </summary>
    [Fact]
    public void A_second_tap_on_a_prize_keeps_it_open_a_while_longer()
    {
        using var game = GameRun.InTournament(stars: 1);
        game.ComeBackAfter(hours: 30);
        game.TapTournament();
        game.WaitForPopup<StarTournamentListPopup>();
        var leader = Rows(game)[0];

        game.Tap(PrizeBox(leader));
        game.Wait(1);
        game.Tap(PrizeBox(leader));
        game.Wait(1);
        Assert.Equal(1, Toast(leader).Alpha);
        game.Wait(0.6f);
        Assert.Equal(0, Toast(leader).Alpha);
    }

    [Fact]
    public void The_winner_is_paid_once_from_the_tournament_chest_and_moves_up_a_league()
    {
        using var game = GameRun.InTournament(stars: 999);
        game.ComeBackAfter(WholeRun);
        Assert.Equal(["Claim!", "#1"], ButtonTexts(game));

        // Closing the game over the chest neither pays the prize nor loses it.
        OpenFinalBoard(game, "You've reached rank 1, congratulations!", "Claim!");
        // Opens the chest without finishing the claim; the return an hour later must offer the
        // same board again.
        game.TapChest();
        game.ComeBackAfter(hours: 1);
        // Read after the interrupted claim, so the 2000 further down can only come from the
        // finished one.
        int coins = EconomyCenter.Instance.Coins;

        OpenFinalBoard(game, "You've reached rank 1, congratulations!", "Claim!");
        game.ClaimChest();
        Assert.True(game.Recorder.Heard(Sounds.StarsTournamentChestOpen));
        game.WaitForPopup<StarTournamentStartedPopup>();
        game.OpenPreGame();

        // Coins and league are compared after another return, which shows that they were saved and
        // that nothing is paid again.
        game.ComeBackAfter(hours: 1);
        Assert.Equal((coins + 2000, 3), (EconomyCenter.Instance.Coins, Stored.league.Value));
        // Only one text is left on the button: the new tournament has begun and the player has no
        // rank in it yet.
        Assert.Single(ButtonTexts(game));
    }

    [Fact]
    public void A_low_place_gets_no_chest_and_moves_down_a_league()
    {
        using var game = GameRun.InTournament(stars: 1);
        game.ComeBackAfter(WholeRun);
        Assert.Equal(["Finish", "#50"], ButtonTexts(game));

        // "Continue" leads straight to the next announcement, with no chest to claim in between.
        OpenFinalBoard(game, "You've reached rank 50, congratulations!", "Continue");
        game.WaitForPopup<StarTournamentStartedPopup>();
        // The winner above ends in league 3 and this player in 1, one step either way from the
        // same start.
        Assert.Equal(1, Stored.league.Value);
    }

    [Fact]
    public void Without_the_trusted_clock_the_button_rests_until_it_is_back()
    {
        using var game = GameRun.InTournament(stars: 5);
        // Switches only the trusted clock off; the button must then show nothing but "Offline" and
        // ignore the tap.
        SeverTime.Instance.SetDebugOffLine(true);
        game.Wait(0.2f);
        game.TapTournament();
        Assert.Equal(["Offline"], ButtonTexts(game));
        Assert.True(game.IsOnMap);

        SeverTime.Instance.SetDebugOffLine(false);
        game.WaitUntil(() => !ButtonTexts(game).Contains("Offline"));
        game.TapTournament();
        game.WaitForPopup<StarTournamentListPopup>();
        Assert.Contains("Wendy", game.Texts);
    }

    /// <summary>
    /// Expects the player on the map with a finished tournament. It presses the board's button but
    /// leaves what follows, chest or announcement, to the caller.
    /// </summary>
    static void OpenFinalBoard(GameRun game, string header, string button)
    {
        game.TapTournament();
        game.WaitForPopup<StarTournamentFinishedPopup>();
        Assert.Contains(header, game.Texts);
        game.Tap(button);
    }

    static void Rename(GameRun game, string nickname)
    {
        game.WaitFor<NicknamePopup>();
        // Lets the popup finish coming in before typing.
        game.Wait(0.6f);
        game.Type(game.Find<TextField>()!, nickname);
        game.Tap("CONFIRM");
        game.Step(2);
    }

    /// <summary>
    /// Empty texts are left out, so whole-list comparisons see only what the button says, in the
    /// order the nodes are found.
    /// </summary>
    static List<string> ButtonTexts(GameRun game) => [.. game.All<Text>()
        .Where(text => text.Value.Length > 0 && text.Node.FindAbove<StarTournamentButton>() is not null)
        .Select(text => text.Value)];

    static List<StarTournamentListElement> Rows(GameRun game) => game.All<StarTournamentListElement>();

    /// <summary>The player's row in the list, and then its pinned copy if one is shown.</summary>
    static List<StarTournamentListElement> OwnRows(GameRun game) => Rows(game).FindAll(row => row.player!.isUser);

    /// <summary>
    /// Relies on the prize box being the last button below the row.
    /// </summary>
    static Button PrizeBox(StarTournamentListElement row) => row.Node.AllBelow<Button>().Last();

    /// <summary>
    /// The toast is found from the first gift inside it, two nodes up; its Alpha is 1 while the
    /// prize is open and 0 once it has faded.
    /// </summary>
    static Node Toast(StarTournamentListElement row) => row.Node.AllBelow<GiftUI>().First().Node.Parent!.Parent!;
}
