/*
 * Checks how the board chooses card values and how likely it is to deal a helpful one. Tests
 * replace the list of free values or the chance fields on a dealt board, then call the picking
 * methods or play on. Values run from 0 to 51 with four to a rank, so a value divided by four
 * gives its rank, and 0 to 3 are the aces.
 */
namespace Wendamar.Tests;

public class DealerTests
{
    [Theory]
    [InlineData(new[] { 17, 3, 44, 9 }, 3, new[] { 17, 44, 9 })]
    [InlineData(new[] { 17, 9 }, 9, new[] { 17 })]
    [InlineData(new[] { 17, 21 }, 17, new[] { 21 })]
    public void The_good_pick_takes_the_first_free_value_that_fits(int[] pool, int picked, int[] left)
    {
        using var game = Play.Level(Boards.Row("2C"));
        game.Board._freeCardsValues = [.. pool];
        // The values 5 and 40 have ranks 1 and 10, so ranks next to those fit. In the first pool
        // 17 has rank 4 and is passed over, and 3 has rank 0 and is taken. If nothing fits, the
        // first value goes out.
        Assert.Equal(picked, game.Board._getNewGoodCardIdx([5, 40], force: false));
        Assert.Equal(left, game.Board._freeCardsValues);
    }

    [Theory]
    [InlineData(new[] { 22, 23, 8 }, 20, 8)]
    [InlineData(new[] { 22, 23 }, 20, 22)]
    [InlineData(new[] { 0, 8 }, -1, 0)]
    public void The_random_pick_avoids_the_banned_rank_if_it_can(int[] pool, int ban, int picked)
    {
        using var game = Play.Level(Boards.Row("2C"));
        game.Board._freeCardsValues = [.. pool];
        // A ban of 20 covers rank 5, so 22 and 23 are passed over for 8 but used when nothing else
        // is left. A ban of -1 bans nothing, although -1 / 4 is 0 in whole numbers, the rank of
        // the aces.
        Assert.Equal(picked, game.Board._getRandomCradIdx(ban));
    }

    [Fact]
    public void A_promised_card_fits_even_when_the_pool_has_no_such_value()
    {
        using var game = Play.Level(Boards.Row("8H"), "2S");
        game.Board._freeCardsValues = [0, 1];
        game.Board._goodCardsList.Add(game.Stack[0]);
        game.Draw();
        Assert.Contains(game.OpenedCard[0], "79");
        // The pool holds two aces, which don't fit an 8, so the promised value comes from outside
        // it and the pool stays as it was.
        Assert.Equal([0, 1], game.Board._freeCardsValues);
    }

    [Fact]
    public void Fixed_values_are_held_out_of_the_pool_until_it_has_run_dry()
    {
        using var game = Play.Level(Boards.Row("8H", "2C"));
        var dealer = game.Board;
        // Two of the 52 values are fixed on the board and one is on the opened card, which leaves
        // 49 to deal.
        var dealt = Enumerable.Range(0, 49).Select(_ => dealer.getNewCardIdxForDeck()).ToList();
        dealt.Add(dealer.OpenedCard.CardIdx);
        Assert.Equal(Enumerable.Range(0, 52).Except(CardNames.Codes("8H 2C")), dealt.Order());
        Assert.DoesNotContain("reset cards", game.CrashLines);

        dealer.getNewCardIdxForDeck();
        // The refill brings back all 52 values, the fixed ones included, and this call has taken
        // one of them.
        Assert.Equal(51, dealer._freeCardsValues.Count);
        Assert.Contains("reset cards", game.CrashLines);
    }

    [Theory]
    [InlineData(1, 0.2)]
    [InlineData(5, 0.2)]
    [InlineData(6, 0.6)]
    [InlineData(8, 0.9)]
    public void A_bad_run_makes_a_good_draw_ever_more_likely(int drawsInRow, double chance)
    {
        const int Tries = 4000;
        using var game = Play.Level(Boards.Row("2C"));
        game.Board.stackChance = 0.8f;
        int good = Enumerable.Range(0, Tries).Count(_ =>
        {
            // A good draw sets the count back to zero, so it has to be set again for each try.
            game.Board._openedFromStackInRow = drawsInRow;
            bool isGood = game.Board.easeprog_isGoodCardForStack();
            Assert.Equal(isGood ? 0 : drawsInRow, game.Board._openedFromStackInRow);
            return isGood;
        });
        // At a chance of 0.6, 4000 tries have a standard deviation of about 0.008, so the
        // tolerance is nearly four times that.
        Assert.Equal(chance, (double)good / Tries, 0.03);
    }

    [Theory]
    [InlineData("ease 3", 5, 0.64f)]
    [InlineData("ease 3", 3, 1)]
    [InlineData("", 9, 1)]
    public void Failures_past_the_levels_limit_ease_the_weights(string ease, int attempt, float floor)
    {
        using var game = Play.Level(Boards.Row("2C"));
        WDPlayerData.Instance.LastLvlTrail.SetValue(attempt);
        var level = LevelText.Level($"{Boards.Settings} {ease}; card");
        List<float> weights = [];
        for (int i = 0; i < 100; i++)
        {
            // The weights are drawn anew on each entry. A hundred entries give 200 samples, enough
            // to come close to both ends of the range.
            game.Enter(level);
            weights.AddRange(game.Board._stackChanceWeight, game.Board._seriesChanceWeight);
        }
        Assert.Equal(floor < 1, game.Level.EaseActive);
        // Attempt 5 is two past the limit of 3, and its floor of 0.64 is 0.8 times 0.8. At the
        // limit, or with no limit set, the weights stay at 1.
        Assert.InRange(weights.Min(), floor - 0.001f, floor + 0.02f);
        Assert.InRange(weights.Max(), 0.98f, 1);
    }

    [Fact]
    public void The_chances_follow_the_progress_along_their_curves()
    {
        using var game = Play.Level(Boards.Row("8H", "2C"), "7S");
        game.PlayCards("8H");
        // One of two cards is gone, so progress is 0.5.
        Assert.Equal(PBGame.Instance.EaseDeckCurve.Evaluate(0.5f), game.Board.seriesChance);
        Assert.Equal(PBGame.Instance.EaseStackCurve.Evaluate(0.5f), game.Board.stackChance);
    }

    [Fact]
    public void A_board_that_shows_no_value_after_the_deal_opens_with_the_first_free_value_that_is_no_ace()
    {
        using var game = Play.Level(Boards.Row("2C"));
        game.Enter(LevelText.Level($"{Boards.Settings}; card 0,0 glass"));
        game.Step();
        // The pool is replaced after the deal has begun but before the opening card gets its
        // value.
        game.Board._freeCardsValues = [0, 1, 2, 3, 4, 5];
        game.Settle();

        Assert.Equal("2S", game.OpenedCard);
        Assert.Equal([0, 1, 2, 3, 5], game.Board._freeCardsValues);
    }
}
