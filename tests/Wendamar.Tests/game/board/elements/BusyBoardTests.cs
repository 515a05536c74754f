/*
 * Deals boards crowded with elements that animate at the same time and checks that they don't
 * disturb each other. One test deals a new board while the effects still run and searches it for
 * leftovers, one slides a wide board under the ladybug and the rabbit, and one lets the robot play
 * to the end. They look at the node tree and at positions, not at pictures.
 */
namespace Wendamar.Tests;

/// <summary>One played card sets a bomb, the ladybug, the rabbit, a randomizer and a wire off together.</summary>
public class BusyBoardTests
{
    const string Board = $"""
        {Boards.Settings}; card 0,200 rabbit
        row 5 #1 is 8H carrot randomizer #1,2 wire a #2 bomb 1 #3,4 ladybug
        """;

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    public void Leaving_in_the_middle_of_it_leaves_nothing_behind(float seconds)
    {
        using var game = Play.Level(Board, "7S");
        // Deck follows the order of the level text: the rabbit's card comes first, so index 1 is
        // 8H.
        game.Tap(game.Deck[1]);
        game.Wait(seconds);
        game.DealBoard(Boards.Row("2C"));

        Assert.DoesNotContain(game.Board.Node.AllBelow<Component>(), component => component
            is BettleArt or Rabbit or RabbitCollectedFlyingItem or BombOnCardArt or RandomizerCubeArt or ElectricWires);
        Assert.All(game.Board.Node.AllBelow<GameCard>(), card => Assert.Empty(card.TOutsideSOrtingGroup.Children));
    }

    [Fact]
    public void The_ladybug_and_the_rabbit_ride_along_with_a_scrolling_board()
    {
        using var game = Play.Level(
            $"""
            {Boards.Settings}; wide; card -240,0 is 8H; card -100,0 0,0 100,0 ladybug
            card 0,200 rabbit; card 500,0 carrot
            """,
            "7S");
        bool SitsOn<T>(GameCard? card) where T : Component =>
            card!.Collider.Contains(game.Find<T>()!.Node.Position.AsVector2());

        // 8H is the leftmost card, so playing it slides the board left and the undo slides it
        // back. Both figures must end on their cards after either move.
        foreach (var move in new Action[] { () => game.PlayCards("8H"), () => game.Undo() })
        {
            move();
            game.Wait(2);
            Assert.True(SitsOn<BettleArt>(game.Board._crdblck_current_blockedCard));
            Assert.True(SitsOn<Rabbit>(game.Board.CollectorSitsOn));
        }
    }

    [Fact]
    public void The_robot_finishes_its_attempts()
    {
        using var game = Play.Level(Board);
        game.Board.StartRobotTest(retries: 5, delay: 0, cr: 0);
        game.WaitUntil(() => !game.Board._is_robot_play, seconds: 120);
        // Wins and losses are added up because the outcome doesn't matter here, just that no
        // attempt hangs.
        Assert.Equal(5, game.Board._rtResult!.Wins.Count + game.Board._rtResult.Loses.Count);
    }
}
