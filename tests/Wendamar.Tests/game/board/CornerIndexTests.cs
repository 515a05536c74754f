/*
 * Checks that the rank in a card's corner, and the numbers on its overlays, stay readable however
 * the card is turned. Boards are dealt with tilted cards, time runs until the turn towards upright
 * has finished, and the lean is then measured from the node's world matrix. Other tests follow the
 * rank through a flight, a flip, a fade and a rolling face, comparing what is drawn with the
 * card's value. The last kind of check makes sure that a resting board asks for no redraw.
 */
namespace Wendamar.Tests;

public class CornerIndexTests
{
    /// <summary>Half a quarter turn: the most that a rank or a number on a card may lean on screen.</summary>
    const float MostLean = 45;

    [Theory]
    [InlineData(-90)]
    [InlineData(-80)]
    [InlineData(-50)]
    [InlineData(-30)]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(44)]
    [InlineData(50)]
    [InlineData(80)]
    [InlineData(90)]
    public void A_rank_stands_near_upright_at_any_tilt_that_a_level_gives_its_card(int tilt)
    {
        using var game = Play.Level($"{Boards.Settings}; card 0,0,{tilt} is 6H", "2S");
        var card = game.Card("6H");
        // The turn towards upright takes time, so the lean is measured only once that time has
        // passed.
        game.Wait(UprightTurn.TurnSeconds);

        var index = IndexOf(card);
        Assert.Equal(RankOf(card), index.Shown);
        // Quarter turns are enough to stay within this limit: a tilt of 80 degrees less one
        // quarter leaves 10, and one of 50 leaves 40.
        Assert.InRange(Lean(index.Node), -MostLean, MostLean);
    }

    [Fact]
    public void A_rank_that_turns_in_flight_turns_smoothly_and_lands_upright()
    {
        using var game = Play.Level($"{Boards.Settings}; card 0,0,80 is 9C", "8S");
        var card = game.Card("9C");
        var index = IndexOf(card);
        game.Wait(UprightTurn.TurnSeconds);
        List<float> leans = [Lean(index.Node)];

        game.Tap(card);
        // The lean is sampled after each frame until the card leaves the scene, so the last sample
        // belongs to the landing.
        while (card.Node.IsActiveInScene)
        {
            game.Step();
            leans.Add(Lean(index.Node));
        }

        // Without enough samples, the checks below would pass on a card that never flew.
        Assert.True(leans.Count > 10, "The card should have flown for some frames.");
        // While it turns from one quarter to the next, it may lean a little further for a frame or two.
        Assert.All(leans, lean => Assert.InRange(lean, -MostLean - 5, MostLean + 5));
        // Pairs each sample with the next one: leans of 10, 4 and 0 give steps of 6 and 4. A rank
        // that snapped round by a quarter would show up as a step near 90.
        var steps = leans.Zip(leans.Skip(1), (before, after) => MathF.Abs(after - before));
        Assert.True(steps.Max() < 15, $"The rank turned {steps.Max()} degrees in one frame.");
        Assert.InRange(leans[^1], -5, 5);
    }

    [Fact]
    public void A_rank_is_drawn_while_the_picture_shows_a_face_and_takes_the_picture_s_fading()
    {
        using var game = Play.Level(Boards.Row("6H", "9S"), "8S");
        var card = game.Card("6H");
        var index = IndexOf(card);

        card.FlipImmediately(GameCard.State.ShowBack);
        game.Step();
        Assert.Null(index.Shown);

        card.FlipImmediately(GameCard.State.ShowFace);
        // The fade is set on the card, and the index has to take it over in its own image colour.
        card.SetCardAlpaha(0.25f);
        game.Step();
        Assert.Equal(RankOf(card), index.Shown);
        Assert.Equal(0.25f, index.Node.AllBelow<Image>().Single().Color.A, 3);

        // The opened card takes a played value at once, and its picture only when the card lands.
        game.Tap(game.Card("9S"));
        game.Step();
        var opened = game.Board.OpenedCard;
        // The card's value is already the new one here, while the corner still follows the old
        // picture.
        Assert.NotEqual(RankOf(opened), IndexOf(opened).Shown);
        game.WaitUntil(() => game.IsBoardAtRest);
        Assert.Equal(RankOf(opened), IndexOf(opened).Shown);
    }

    [Fact]
    public void A_rolling_face_shows_the_ranks_that_roll_by()
    {
        using var game = Play.Level($"{Boards.Settings}; row 2 is 8H,QD #2 scrolling", "7S");
        var card = game.Card("QD");
        // The value is read before the tap, because the move changes it and the roll shows both
        // the old and the new one.
        int before = card.CardIdx;
        game.Tap(game.Card("8H"));
        game.Step();

        var roll = card.Node.AllBelow<ScrollingCardArt>().Single().AnimsMain;
        Assert.True(roll.IsActiveInScene, "The face should be rolling.");
        // The names are sorted on both sides, so the test doesn't depend on which rank comes first
        // in the tree.
        var rolled = roll.AllBelow<CornerIndex>().Select(index => index.Shown?.Name).Order();
        Assert.Equal(new[] { Cards.GetIndex(Cards.GetFace(before))?.Name, RankOf(card)?.Name }.Order(), rolled);
    }

    [Theory]
    [InlineData("bomb")]
    [InlineData("item")]
    [InlineData("bonus")]
    public void A_number_on_a_turned_card_stands_near_upright(string overlay)
    {
        using var game = Play.Level($"{Boards.Settings}; card 0,0,80 is 6H", "2S");
        var card = game.Card("6H");
        Action add = overlay switch
        {
            "bomb" => () => card.UpdateHasBomb(14),
            "item" => card.UpdateHasWeeklyItem,
            _ => () => card.InitAsBonusCard(card.GetOrder(), 11),
        };
        add();
        game.Wait(UprightTurn.TurnSeconds);

        // Hidden and empty texts are left out, as their lean can't be seen.
        var numbers = card.Node.AllBelow<Text>().Where(text => text.Node.IsActiveInScene && text.Value.Length > 0);
        Assert.NotEmpty(numbers);
        Assert.All(numbers, number => Assert.InRange(Lean(number.Node), -MostLean, MostLean));
    }

    [Fact]
    public void A_board_of_turned_cards_at_rest_draws_nothing()
    {
        string cards = "card -150,0,80 is 6H; card 0,0,-50 is 9S; card 150,0,46 is QD";
        using var game = Play.Level($"{Boards.Settings}; {cards}", "2S");
        game.Wait(1);
        var picture = new DrawList();
        // The first read takes in the whole scene. Each later read reports whether anything
        // changed since, so false means that the frame needs no drawing.
        picture.Read(game.World.Scene);

        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            Assert.False(picture.Read(game.World.Scene), $"Frame {frame} was drawn.");
        }
    }

    static WDDataCenter.ActualCardsResources Cards => WDDataCenter.Instance.ActualCardsResourcesData;

    /// <summary>
    /// A card can hold several indexes, as a rolling face does, and the first one found is used.
    /// </summary>
    static CornerIndex IndexOf(GameCard card) => card.Node.AllBelow<CornerIndex>().First();

    /// <summary>The index of the card's value.</summary>
    static Sprite? RankOf(GameCard card) => Cards.GetIndex(Cards.GetFace(card.CardIdx));

    /// <summary>How far a node leans on screen from upright, in degrees from -180 to 180.</summary>
    static float Lean(Node node)
    {
        // The second row of the matrix is the node's up axis in the world. A turn of 30 degrees
        // makes M21 -0.5 and M22 0.87, which gives 30 back, and an even scale cancels out.
        var toWorld = node.ToWorldMatrix;
        return float.RadiansToDegrees(MathF.Atan2(-toWorld.M21, toWorld.M22));
    }
}
