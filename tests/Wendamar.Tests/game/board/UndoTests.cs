/*
 * Checks that undo takes back moves, values, overlays, score and stars, and what it costs. Most
 * tests save a BoardView snapshot, make moves, undo them and compare the snapshots. GameRun.Undo
 * presses through the game as a player would, while a bare tap on the button lets a test act
 * before the card is back.
 */
namespace Wendamar.Tests;

public class UndoTests
{
    [Theory]
    [InlineData(1, 1 / 60f)]
    [InlineData(12, 1 / 60f)]
    [InlineData(90, 1 / 60f)]
    [InlineData(1, 0.1f)]
    [InlineData(3, 0.07f)]
    public void Undo_restores_the_board_whether_or_not_the_card_has_landed(int framesBetween, float frameTime)
    {
        using var game = Play.Level("stack 1 stars 10,20,30; column 2 is 2C,8H tilt -12", "7S");
        game.FrameTime = () => frameTime;
        string before = BoardView.Of(game);

        foreach (var move in new[] { () => game.Tap(game.Card("8H")), game.TapStack })
        {
            move();
            game.Step(framesBetween);
            game.Undo();
            Assert.Equal(before, BoardView.Of(game));
            // The column's two cards and the one stack card make three, so the returning card is
            // neither lost nor held twice.
            Assert.Equal(3, game.Board._occupied.Count);
        }
    }

    [Theory]
    [InlineData("bonus 2 chained")]
    [InlineData("bonus 2 scrolling")]
    [InlineData("key unchained")]
    [InlineData("key bomb 9")]
    public void A_card_that_dropped_by_itself_comes_back_with_what_it_carried(string marks)
    {
        using var game = Play.Level($"{Boards.Settings}; card 200,0 is 2C; column 2 #1 {marks} #2 is 8H", "7S");
        static object Overlays(GameCard card) =>
            (card.IsBinary(), card.IsBinary() && card.BinaryIsOpen, card.ScrollingState, card.HasBomb());
        object before = Overlays(game.Deck[1]);

        // With 8H gone the marked card drops by itself, leaving 2C alone. One undo must bring it
        // back too, or Deck[1] would be 8H, which carries nothing.
        game.PlayCards("8H");
        Assert.Single(game.Deck);
        game.Undo();
        Assert.Equal(before, Overlays(game.Deck[1]));
    }

    [Fact]
    public void Cards_keep_the_values_they_were_dealt()
    {
        using var game = Play.Level($"{Boards.Settings}; column 2 #2 is 8H", "7S");
        game.PlayCards("8H");
        game.Draw(2);
        string after = BoardView.Of(game);

        game.Undo(3);
        Assert.Equal("8H", game.FaceUpCards);
        game.PlayCards("8H");
        game.Draw(2);
        Assert.Equal(after, BoardView.Of(game));
        // Undo puts the cards back but does not lower this count: two draws and two repeated ones
        // make four.
        Assert.Equal(4, game.Level.UserOpenFromStack);
    }

    [Fact]
    public void A_card_made_anew_has_the_proper_back_whatever_its_object_was_before()
    {
        using var game = Play.Level(Boards.Pile("2C", "9D", "8H"), "7S", stack: "joker");
        string before = BoardView.Of(game);
        game.PlayCards("8H 9D");
        game.Draw();

        game.Undo();
        Assert.Equal(WDDataCenter.Instance.ActualCardsResourcesData.JokerFace, game.Stack[0].Img.Sprite);
        game.Draw();
        // Entry 2 is the joker's draw, after 8H and 9D. Without it the joker stays away while the
        // two deck cards are made anew, so just the first three lines of the snapshots are
        // compared.
        game.Board._undoArr.RemoveAt(2);
        game.Undo(2);
        Assert.Equal(before.Split('\n')[..3], BoardView.Of(game).Split('\n')[..3]);
    }

    [Fact]
    public void Owned_undos_go_first_and_bought_ones_cost_more_up_to_a_limit()
    {
        using var game = Play.Level(Boards.Row("2C"), coins: 1400);
        var good = WDHelper.GetGood(WDDataCenter.IAP.EGoods.UNDO);
        int CostOfUndo()
        {
            int coins = EconomyCenter.Instance.Coins;
            game.Draw();
            game.Undo();
            return coins - EconomyCenter.Instance.Coins;
        }

        // Uses up the owned undos first, since they would hide the prices checked below.
        while (good.HasCount)
            Assert.Equal(0, CostOfUndo());
        game.Board.undoGiveFree();
        Assert.Equal([0, 200, 300, 400, 400], [CostOfUndo(), CostOfUndo(), CostOfUndo(), CostOfUndo(), CostOfUndo()]);
        Assert.Equal("400", game.Board.Undo.TxtCoins.Value);
        Assert.Equal("100", game.Board.Wallet.TxtCoins.Value);

        // The four paid undos took 1300 of the 1400 coins. The 100 left do not cover 400, so
        // nothing is paid and the draw stays in the undo list.
        Assert.Equal(0, CostOfUndo());
        Assert.Single(game.Board._undoArr);
    }

    [Fact]
    public void The_button_does_nothing_while_a_card_is_on_its_way_back()
    {
        using var game = Play.Level(Boards.Row("8H", "9C", "2C"), "7S");
        game.PlayCards("8H 9C");
        game.Tap(game.Board.Undo.Btn);
        game.Undo();
        Assert.Equal(("8H", 1), (game.OpenedCard, game.Level.UndoUsed));

        game.PlayCards("9C");
        // 10+20: after the undo, 9C counts again as the second card of the run.
        Assert.Equal(30, game.Level.Score);
    }

    [Fact]
    public void A_star_goes_dark_again_when_its_points_are_taken_back()
    {
        using var game = Play.Level("stack 5 stars 10,30,1000; row 3 is 8H,9C,2C", "7S");
        var stars = game.Board.StarsProgress.Stars;
        int[] darkPoses = new int[stars.Length];
        foreach (var (index, star) in stars.Index())
            star.Node.Get<Animator>().State("star_deactive").Track(_ => darkPoses[index]++, (0, 0));
        // The bar is 260 wide around zero, and the last star stands at 1/1.2 of its length, about
        // 86.67 right of the middle.
        Assert.Equal((1 / 1.2f - 0.5f) * 260, stars[2].Node.LocalPosition.X, 0.01f);
        game.PlayCards("8H 9C");
        game.Wait(1.1f);
        Assert.Equal([true, true, false], stars.Select(star => star._activeState));
        Assert.Equal([0, 0, 0], darkPoses);
        Assert.Equal(2, game.Recorder.Sounds.Count(sound => sound.Clip == PBCommon.Instance.StarProgressStar));

        game.Undo();
        game.Wait(1.1f);
        // Taking back 9C lowers the score from 30 to 10, which still holds the first star but not
        // the second.
        Assert.Equal([true, false, false], stars.Select(star => star._activeState));
        Assert.Equal([false, true, false], darkPoses.Select(poses => poses > 0));
    }
}
