/*
 * Tests cards locked under clouds until the fans that hold the clouds have been used up. A fan
 * asks for a rank or a suit, and a matching card played from the board removes it; the last one
 * frees the locked cards. LookAt sums up lock, dimming, fans and cloud layers after a wait, and
 * LookOf describes a single fan closely enough to compare it before and after an undo. Further
 * tests cover how wanted ranks are spread over the dealt cards, what the wand may take, the level
 * maker's preview and the report when cards run short.
 */
using static Wendamar.WDevel.CardsLockerData;

namespace Wendamar.Tests;

public class LockerTests
{
    const string Clouded = $"{Boards.Settings}; card 0,150 is 6H clouded";

    /// <summary>
    /// The last card in the list is the one that meets the last fan: 10D for the rank 10, and 8S as
    /// the sole spade. The lists also hold cards that no fan needs by then, such as 7S in the
    /// first.
    /// </summary>
    [Theory]
    [InlineData("fans 8,8,9,10", "8H,9C,8D,7S,8S,9H,10D")]
    [InlineData("fans suits", "8H,9C,10H,9H,8D,7C,8S")]
    public void The_last_fan_frees_the_cards_and_its_undo_locks_them_again(string fans, string cards)
    {
        using var game = Play.Level($"{Clouded}; {fans} at 0,-200; row 7 is {cards}", "7S");
        var locked = game.Card("6H");
        game.PlayCards("6H");
        Assert.Equal("7S", game.OpenedCard);
        // A locked card is refused without any of the shaking sounds.
        Assert.False(game.Recorder.Sounds.Exists(sound => Sounds.ShakeCards.Contains(sound.Clip)));

        game.PlayCards(string.Join(' ', cards.Split(',')[..^1]));
        Assert.Equal((true, 0.5f, 1, 1), LookAt(game, locked));
        game.PlayCards(cards.Split(',')[^1]);
        Assert.Equal((false, 1, 0, 0), LookAt(game, locked));
        Assert.True(game.Recorder.Heard(Sounds.LockerSpinLast));

        game.Undo();
        Assert.Equal((true, 0.5f, 1, 1), LookAt(game, locked));
        // Seven cards were played and one is already undone, so six more undos reach the start,
        // with four fans again.
        game.Undo(6);
        Assert.Equal((true, 0.5f, 4, 4), LookAt(game, locked));
        // Four fans stand 68 apart and centred on zero, hence 34 and 102 to either side.
        Assert.Equal([-102, -34, 34, 102], game.All<Fan>().Select(fan => fan.Node.LocalPosition.X));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    [InlineData(80)]
    [InlineData(120)]
    [InlineData(200)]
    public void Undo_catches_a_fan_at_any_moment_of_its_run(int frames)
    {
        using var game = Play.Level($"{Clouded}; fans 8,9,10,J at 0,-200; row 4 is 8H,9C,10D,JS", "7S");
        game.PlayCards("8H 9C 10D");
        // The fan must be at rest before its look is recorded, or the comparison after the undo
        // would fail on leftover motion.
        game.Wait(3);
        var fan = Assert.Single(game.All<Fan>());
        var untouched = LookOf(fan);
        game.Tap(game.Card("JS"));
        // The number of frames decides how far the fan's exit has got when the undo interrupts it.
        game.Step(frames);
        game.Undo();
        Assert.Equal((true, 0.5f, 1, 1), LookAt(game, game.Card("6H")));
        Assert.Equal(["J"], fan.Node.AllBelow<Text>().Where(IsShown).Select(text => text.Value));
        Assert.Equal(untouched, LookOf(fan));

        game.DealBoard(Boards.Row("2C"));
        Assert.False(game.Shows<CardsLocker>() || game.Shows<OnCardsLocker>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wanted_ranks_that_no_card_carries_go_onto_free_plain_cards(int seed)
    {
        // KD already serves the K, so 3, 3 and Q must go onto the other three cards of the last
        // row. The clouded row and the glass row can't take them.
        const string Cards = "row 3 at 0,150 clouded; row 4 at 0,20 glass; row 4 #1 is KD";
        using var game = Play.Level($"{Boards.Settings}; {Cards}; fans 3,3,Q,K at 0,-200", seed: seed);
        // Ranks count from zero: 3 is 2, Q is 11 and K is 12. Sorting makes the check independent
        // of which card got which rank.
        Assert.Equal([2, 2, 11, 12], game.Deck.TakeLast(4).Select(card => Ranks.Of(card.CardIdx)).Order());
        Assert.Empty(game.CrashReports);
    }

    [Theory]
    [InlineData("row 4")]
    [InlineData("row 4 #1,2 is 3C,KD")]
    [InlineData("row 7")]
    public void The_wand_spares_the_cards_that_the_fans_count_on(string cards)
    {
        using var game = Play.Level(Boards.Row("2C"));
        game.DealBoard($"{Clouded}; fans 3,3,Q,K at 0,-200; {cards}", wand: true);
        // The clouded 6H is skipped. Of a row of seven, exactly the four wanted cards may remain,
        // so the wand has to spend itself on the spare ones.
        Assert.Equal([2, 2, 11, 12], game.Deck.Skip(1).Select(card => Ranks.Of(card.CardIdx)).Order());
    }

    [Fact]
    public void The_preview_follows_what_the_level_maker_sets()
    {
        using var game = Play.Level(Boards.Row("2C"));
        var preview = game.Board.TBoard.Spawn<LMLocker>((_, node) => PBGame.Instance.PBCardsLocker(node));
        game.Wait(0.5f);
        (preview.LockType, preview.BValue, preview.CValue, preview.DValue) = (ECardLockerType.NUMBERS, 10, 11, 13);
        // Set after the values, so a preview that already shows must turn its fans upright, the
        // first on top.
        preview.Direction = ECardLockerDirection.VERTICAL;
        game.Step(2);
        Assert.Equal(
            [("A", 102), ("10", 34), ("J", -34), ("K", -102)],
            game.All<Fan>().Select(fan => (fan.TxtNumber.Value, (int)fan.Node.LocalPosition.Y)));
    }

    [Fact]
    public void Too_few_free_cards_are_reported_once()
    {
        using var game = Play.Level($"{Clouded}; fans suits at 0,-200; row 2");
        // Four suits are wanted but two free cards are dealt. Single also fails if the same report
        // comes twice.
        Assert.Contains("list_of_no_contains_cards", Assert.Single(game.CrashReports));
    }

    static bool IsShown(Text text) => text.Node.IsActiveInScene;

    /// <summary>What shows of each part of a fan, and how.</summary>
    static string LookOf(Fan fan) => string.Join(' ', Parts(fan.Node).Select(part =>
        part.IsActiveInScene ? $"{part.Alpha:0.00}/{part.LocalScale.X:0.00}/{part.LocalPosition}" : "-"));

    /// <summary>
    /// Walks the tree depth first, a child before its own children. The starting node is left out,
    /// so LookOf doesn't notice a change to the fan's own node.
    /// </summary>
    static IEnumerable<Node> Parts(Node node) => node.Children.SelectMany(child => Parts(child).Prepend(child));

    /// <summary>Once the wind has died down.</summary>
    static (bool Locked, float Alpha, int Fans, int Layers) LookAt(GameRun game, GameCard card)
    {
        // This moves the game on by three seconds at each call, so a test can't use LookAt to
        // catch something in mid-flight.
        game.Wait(3);
        // A layer counts when a picture in it and that picture's parent both have some alpha. Zero
        // in either one hides it.
        int layers = game.All<CloudsLayer>().Count(layer => layer.Node.AllBelow<Image>()
            .Any(picture => picture.Node.Alpha * picture.Node.Parent!.Alpha > 0));
        return (game.Board.crdlckr_isLocked(card), card.Img.Color.A, game.All<Fan>().Count, layers);
    }
}
