/*
 * Checks the joker, strong card, more cards and video buttons of a level, and the wallet that
 * opens the store. Own sets how many of a booster the player has, Press taps a button and waits
 * for the board to rest, and Costs gives the coins spent by repeated uses. Owned boosters are
 * spent before coins, so a test of prices has to fix the owned number first.
 */
using Wendamar.LocalServices;
using EGoods = Wendamar.WDDataCenter.IAP.EGoods;

namespace Wendamar.Tests;

public class BoosterButtonTests
{
    [Fact]
    public void Owned_jokers_go_first_and_bought_ones_cost_more_until_the_next_level()
    {
        using var game = Play.Level(Boards.Row("2C", "9D"), "7S", coins: 8500);
        Own(EGoods.JOKER, 1);
        // The four bought jokers take 1500+2000+2500+2500, which is the whole 8500. The next press
        // therefore opens the store and leaves JokerUsed at 5.
        Assert.Equal([0, 1500, 2000, 2500, 2500], Costs(5, () => Press(game, game.Board.JokerButton)));
        game.PlayCards("2C");

        Press(game, game.Board.JokerButton);
        Assert.True(game.Shows<ShopPopupAdapter>());
        Assert.Equal(("2C", 5), (game.OpenedCard, game.Level.JokerUsed));
        game.Enter(LevelText.Level(Boards.Row("2C")));
        Assert.Equal("1500", game.Board.JokerButton.TxtCoins.Value);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(60)]
    public void Jokers_and_strong_cards_are_undone_in_flight_or_landed(int frames)
    {
        using var game = Play.Level(Boards.Row("2C"), "7S");
        Own(EGoods.JOKER, 0);
        string before = BoardView.Of(game);
        foreach (var button in new[] { game.Board.StrongCardBtn, game.Board.JokerButton, game.Board.StrongCardBtn })
        {
            game.Tap(button.Btn);
            game.Step(frames);
        }
        // There is no settling between the taps, so the undos must be accepted while earlier cards
        // are still on their way.
        for (int i = 0; i < 3; i++)
            game.Tap(game.Board.Undo.Btn);
        game.Settle();

        Assert.Equal(before, BoardView.Of(game));
        Assert.Equal((6, 0, 0), (game.Board._occupied.Count, game.Level.JokerUsed, game.Level.StrongCardUsed));
        var jokers = WDHelper.GetGood(EGoods.JOKER);
        // The undone joker comes back as an owned one and not as coins, and the price stays at the
        // raised 2000.
        Assert.Equal((1, 2000), (jokers.Count, jokers.CoinsPrice));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_from_a_button_hops_flat_onto_the_opened_card_and_slides_back_level_with_the_button(bool joker)
    {
        using var game = Play.Level(Boards.Row("2C"), "7S");
        Own(EGoods.JOKER, 1);
        var button = joker ? game.Board.JokerButton : game.Board.StrongCardBtn;
        game.Tap(button.Btn);
        var flight = (WDGame.UndoFlight)game.Board._undoArr[^1];
        // Held apart from the flight, because flight.GC becomes null on landing and the places are
        // recorded up to then.
        var hopping = flight.GC!;
        var (start, target) = (hopping.Node.LocalPosition.X, game.Board.OpenedCard.Node.LocalPosition.X);
        List<Vector3> hop = [];
        game.WaitUntil(() =>
        {
            if (flight.GC is not null)
                hop.Add(hopping.Node.LocalPosition);
            return flight.GC is null;
        });
        Assert.All(hop, place => Assert.Equal(0, place.Z));
        Assert.All(hop, place => Assert.InRange(place.X, Math.Min(start, target), Math.Max(start, target)));
        Assert.True(hop.Max(place => place.Y) > hop[^1].Y + 0.4f);

        game.Tap(game.Board.Undo.Btn);
        // The card sliding back is still in _occupied but belongs to neither the deck nor the
        // stack, which is how it is found.
        var returning = game.Board._occupied.Single(card => !game.Deck.Contains(card) && !game.Stack.Contains(card));
        (start, target) = (returning.Node.Position.X, button.Node.Position.X);
        List<Vector3> slide = [];
        game.WaitUntil(() =>
        {
            if (game.Board._occupied.Contains(returning))
                slide.Add(returning.Node.Position);
            return !game.Board._occupied.Contains(returning);
        });
        Assert.All(slide, place => Assert.Equal((button.Node.Position.Y, 0), (place.Y, place.Z)));
        Assert.All(slide, place => Assert.InRange(place.X, Math.Min(start, target), Math.Max(start, target)));
        Assert.Equal(target, slide[^1].X);
    }

    /// <summary>
    /// After 8H a stage of two cards lacks one. 2C does not go on 8H, so a joker is needed; 9C
    /// does, so it is not. A stage of three lacks two, which one joker cannot fill.
    /// </summary>
    [Theory]
    [InlineData("2card,5coins", "2C", true)]
    [InlineData("2card,5coins", "9C", false)]
    [InlineData("3card,5coins", "2C", false)]
    public void The_joker_beckons_when_only_it_could_fill_the_stage(string streak, string other, bool beckons)
    {
        using var game = Play.Level($"streak {streak} {Boards.Row("8H", other)}", "7S");
        game.PlayCards("8H");
        Assert.Equal(beckons, game.Recorder.Heard(Sounds.JokerStreakFlip));

        // With the stack empty and 5S opened, neither 2C nor 9C can be played, so the joker
        // beckons whatever the stage lacks.
        game.SetStack("5S 5S 5S 5S 5S");
        game.Draw(5);
        Assert.True(game.Recorder.Heard(Sounds.JokerStreakFlip));
    }

    [Theory]
    [InlineData("joker", "1500")]
    [InlineData("more cards", "1000")]
    public void A_free_period_shows_the_price_yet_costs_nothing_and_raises_no_price(string booster, string price)
    {
        var kind = booster == "joker" ? EGoods.JOKER : EGoods.MORE_CRADS;
        using var game = Play.Level(Boards.Row("2C"), "7S");
        Own(kind, 0);
        WDHelper.GetGood(kind).GiveLimtedTime(90);
        game.DealBoard(Boards.Row("2C", "9D"), "7S");
        GoodCounter button = kind == EGoods.JOKER ? game.Board.JokerButton : game.Board._moreCardButton;

        Assert.Equal([0, 0], Costs(2, () =>
        {
            // The button for more cards is pressed with an empty stack, so the stack is drawn out
            // before both uses.
            if (kind == EGoods.MORE_CRADS)
                game.Draw(game.Stack.Count);
            Assert.Equal((true, false, price), (button.PriceContainer.Active, button.CountContainer.Active,
                button.TxtCoins.Value));
            Press(game, button);
        }));
        Assert.Equal((0, 0), (game.Level.JokerBoughtWithCoins, game.Level.MoreCardsBoughtWithCoins));
    }

    [Fact]
    public void The_strong_card_is_free_and_counts_as_the_rank_on_its_button()
    {
        using var game = Play.Level(Boards.Row("2C"), "7S");
        Assert.Equal([0, 0], Costs(2, () => Press(game, game.Board.StrongCardBtn)));
        // The rank is also the index into StrongCards, so the button's picture can be matched with
        // the card just opened.
        int rank = Ranks.Of(game.Board.OpenedCard.CardIdx);
        Assert.Equal(PBCommon.Instance.StrongCards[rank], game.Board.StrongCardBtn.Img.Sprite);
    }

    [Fact]
    public void More_cards_cost_more_each_time_and_fewer_of_them_are_promised_to_fit()
    {
        using var game = Play.Level(Boards.Row("2C"), coins: 7000);
        Own(EGoods.MORE_CRADS, 2);
        List<int> goodCards = [];
        var costs = Costs(6, () =>
        {
            game.Draw(game.Stack.Count);
            Press(game, game.Board._moreCardButton);
            Assert.Equal((5, false), (game.Level.CardsOnStack, game.Board._isShowEndThaGame));
            goodCards.Add(game.Board._goodCardsList.Count);
        });
        // Two owned uses are free, then 1000+1500+2000+2500 spends all 7000 coins. The good cards
        // fall from 5 to 0 although five cards are added every time.
        Assert.Equal([0, 0, 1000, 1500, 2000, 2500], costs);
        Assert.Equal([5, 4, 3, 2, 1, 0], goodCards);

        game.Draw(5);
        Press(game, game.Board._moreCardButton);
        Assert.Equal((true, true), (game.Shows<ShopPopupAdapter>(), game.Board._isShowEndThaGame));
        // Six, because the two owned uses count as well and the press that opened the store does
        // not.
        Assert.Equal((0, 6), (game.Stack.Count, WDPlayerData.Instance.MoreCardsBoughtLifeTime.Value));
    }

    [Theory]
    [InlineData("watched", 2, "rv_clicked rv_reworded")]
    [InlineData("left", 0, "rv_clicked rv_closed")]
    [InlineData("refused", 0, "rv_clicked")]
    public void Only_a_watched_video_adds_cards(string course, int cards, string reported)
    {
        using var game = Play.Level(Boards.Row("2C"));
        AdsCenter.Instance.IgnoreRV(course == "refused");
        game.Draw(5);
        var video = game.Board.EndTheGameIns.ShowVidoe;
        Assert.False(video.Node.Active);

        video.Node.Active = true;
        // Takes away the events sent so far, so that the ones compared below come from the tap.
        game.TakeEvents();
        game.Tap(video);
        game.Wait(1);
        if (course == "left")
            game.Back();
        // Allows for the full length of the clip, since the watched case has to play it to the
        // end.
        game.WaitUntil(() => game.IsBoardAtRest, HouseCard.ClipSeconds + 2);
        Assert.Equal((cards, cards), (game.Stack.Count, game.Level.AddedMoreCardsVideoCards));
        Assert.Equal(cards == 0, game.Board._isShowEndThaGame);
        Assert.Equal(reported, string.Join(' ', game.TakeEvents().Select(sent => sent.Name).Where(IsVideoEvent)));

        static bool IsVideoEvent(string name) => name.StartsWith("rv_", StringComparison.Ordinal);
    }

    [Fact]
    public void The_wallet_opens_the_store_only_after_the_deal_and_the_buttons_then_show_what_is_owned()
    {
        using var game = Play.Dealing(8);
        game.Tap(game.Board.Wallet.BtnWallet);
        Assert.False(game.Shows<ShopPopupAdapter>());
        game.Settle();

        game.Tap(game.Board.Wallet.BtnWallet);
        game.WaitForPopup<ShopPopupAdapter>();
        Own(EGoods.JOKER, 150);
        game.Back();
        game.WaitUntil(() => game.IsBoardAtRest);
        // The label stops at 99 although 150 are owned.
        Assert.Equal("99", game.Board.JokerButton.TxtCount.Value);
    }

    /// <summary>
    /// GiveGood adds to what is there, so the difference is passed, and it is negative when the
    /// player has more than count.
    /// </summary>
    static void Own(EGoods kind, int count) => WDHelper.GetGood(kind).GiveGood(count - WDHelper.GetGood(kind).Count);

    static void Press(GameRun game, GoodCounter button)
    {
        game.Tap(button.Btn);
        game.Settle();
    }

    /// <summary>
    /// The result is the balance before each use less the balance after it. A refused use also
    /// gives 0, so a test has to check the effect separately.
    /// </summary>
    static int[] Costs(int times, Action use) => [.. Enumerable.Range(0, times).Select(_ =>
    {
        int coins = EconomyCenter.Instance.Coins;
        use();
        return coins - EconomyCenter.Instance.Coins;
    })];
}
