using SkiaSharp;

namespace Wendamar.Tests;

/// <summary>Marks of elements that share a card, as they are drawn.</summary>
public class SharedMarksTests
{
    const string Settings = "stack 9 stars 200,600,1000";

    static readonly float CardWidth = WDDataCenter.GameSettings.CardSize.X * Stage.PixelsPerUnit;

    /// <summary>The words of the elements that a level may put on one plain card.</summary>
    static readonly string[] LevelMarks =
        ["chained", "unchained", "bomb 3", "ladybug", "carrot", "randomizer", "scrolling", "wire a"];

    /// <summary>
    /// Every two marks that can meet on a card: any two that a level may give it, an open and a closed chain apart;
    /// the weekly item beside each that it may sit with; the ladybug on a marked card that carries another element.
    /// </summary>
    public static TheoryData<string, string> MarksThatMeet
    {
        get
        {
            var pairs = new TheoryData<string, string>();
            foreach (var (i, first) in LevelMarks.Index())
            {
                foreach (string second in LevelMarks[(i + 1)..])
                {
                    if (!$"{first}{second}".Contains("chainedun"))
                        pairs.Add(first, second);
                }
            }
            foreach (string mark in new[] { "chained", "unchained", "scrolling", "wire a", "glass" })
                pairs.Add(mark, "item");
            foreach (string mark in LevelMarks.Where(mark => mark != "ladybug"))
                pairs.Add(mark, "ladybug on it");
            return pairs;
        }
    }

    [Theory]
    [MemberData(nameof(MarksThatMeet))]
    public void Two_marks_on_one_card_leave_each_other_in_sight_and_the_rank_free(string first, string second)
    {
        using var game = DealBoth(first, second);
        var card = (first, second) switch
        {
            (_, "ladybug on it") => game.Board._crdblck_current_blockedCard!,
            ("ladybug", _) or (_, "ladybug") => game.Deck.First(card => !game.Board.crdblckIsBlocked(card)),
            _ => game.Deck[0],
        };
        var drawn = DrawnNow(game);
        var (one, other) = (Drawn(game, card, MarkOf(first), drawn), Drawn(game, card, MarkOf(second), drawn));
        Assert.NotEmpty(one);
        Assert.NotEmpty(other);

        Assert.Empty(Hidden(one, under: other).Concat(Hidden(other, under: one)));
        var rank = RankCorner(card);
        Assert.Empty(one.Concat(other).Where(part => Overlap(part.Area, rank) > 0 && !part.RimsTheCard)
            .Select(part => part.Name));
    }

    [Fact]
    public void A_mark_left_alone_takes_its_own_place_again_and_undo_makes_room_once_more()
    {
        using var game = Play.Level($"{Settings}; row 2 240 is 8H,9D ladybug bomb 5; card 0,-200 is 2C", "8S");
        var free = game.Deck.First(card => card.CardIdx != CardNames.Code("2C") && !game.Board.crdblckIsBlocked(card));
        var left = game.Board._crdblck_current_blockedCard!;
        float Scale() => OnCard<BombOnCardArt>(game, left).Single().Node.LocalScale.X;
        Assert.InRange(Scale(), 0.3f, 0.7f);

        // With one marked card left, the ladybug flies off and takes the leaf with it.
        game.Tap(free);
        game.Settle();
        Assert.False(left.CanBlocked());
        Assert.Equal(1, Scale());

        game.Undo();
        Assert.InRange(Scale(), 0.3f, 0.7f);
    }

    /// <summary>A board on which a card carries both marks, face up and at rest.</summary>
    static GameRun DealBoth(string first, string second)
    {
        switch (second)
        {
            case "item":
                // A wire shows between two face-up cards; a mirror shows its frame once a card is played.
                string partner = first switch
                {
                    "wire a" => "; card 200,0 is 2C wire a",
                    "glass" => "; card 200,0 is 2C",
                    _ => "",
                };
                var game = GameRun.InChallenge();
                game.DealWithItems($"{Settings}; card is 8H {first}{partner}", items: 2, opened: "3S");
                if (first == "glass")
                    game.PlayCards("2C");
                return Settled(game);
            case "ladybug on it":
            case var _ when first == "ladybug" || second == "ladybug":
                // The ladybug needs two cards to choose from. Both carry the same, so that either shows the pair.
                string both = second == "ladybug on it" ? $"ladybug {first}" : $"{first} {second}";
                return Settled(Play.Level($"{Settings}; row 2 240 is 8H,9D {both}", "KS"));
            default:
                string wire = $"{first}{second}".Contains("wire") ? "; card 200,0 is 2C wire a" : "";
                return Settled(Play.Level($"{Settings}; card is 8H {first} {second}{wire}", "KS"));
        }

        static GameRun Settled(GameRun game)
        {
            game.Settle();
            return game;
        }
    }

    static string MarkOf(string words) => words switch
    {
        "chained" or "unchained" => "chain",
        "ladybug" => "leaf",
        "ladybug on it" => "ladybug",
        _ => words.Split(' ')[0],
    };

    /// <summary>What is drawn, from back to front, with its rectangle in stage pixels.</summary>
    static List<(Picture Picture, SKRect Area)> DrawnNow(GameRun game)
    {
        var list = new DrawList();
        list.Read(game.World.Scene);
        return [.. list.Pictures.Select(drawn => (drawn.Picture, drawn.Matrix.MapRect(drawn.Area)))];
    }

    /// <summary>The pictures of a mark on the card as they are drawn, each with its place in the draw order.</summary>
    static List<Part> Drawn(GameRun game, GameCard card, string mark, List<(Picture Picture, SKRect Area)> drawn)
    {
        Component[] arts = mark switch
        {
            "chain" => [.. OnCard<BinaryCardArt>(game, card)],
            "bomb" => [.. OnCard<BombOnCardArt>(game, card)],
            "item" => [.. OnCard<WeeklyCardItem>(game, card)],
            "leaf" => [.. OnCard<BlockedCardsArt>(game, card)],
            "carrot" => [.. OnCard<CardCanCollected>(game, card)],
            "randomizer" => [.. OnCard<RandomizerCardArt>(game, card)],
            "scrolling" => [.. OnCard<ScrollingCardArt>(game, card)],
            "glass" => [.. OnCard<MirrorCardArt>(game, card)],
            "wire" => [.. OnCard<ElectricWireCardArt>(game, card), .. game.All<ElectricWireEdgeArt>()],
            _ => [.. game.All<BettleArt>()],
        };
        List<Part> parts = [];
        foreach (var art in arts)
        {
            foreach (var image in art.Node.AllBelow<Image>())
            {
                // A wire's cable runs off to its other card: only its end on this card counts.
                if (image.Sprite is not { } sprite || (art is ElectricWireEdgeArt && sprite.Name != "node"))
                    continue;
                var (order, area) = Nearest(drawn, sprite, image.Node);
                if (order >= 0 && Distance(area, card.Node) < CardWidth)
                    parts.Add(new($"{mark} {sprite.Name}", order, area, Tells(art, image.Node), art is MirrorCardArt));
            }
        }
        return parts;
    }

    /// <summary>
    /// Whether the picture tells the mark's meaning, so that nothing may lie over it: the chain's padlock, the
    /// scrolling card's arrow, all of the others. What spans the card does not: the links, the rails, the mirror.
    /// </summary>
    static bool Tells(Component art, Node picture) => art switch
    {
        BinaryCardArt chain => IsBelow(picture, chain.Lock),
        ScrollingCardArt scrolling => IsBelow(picture, scrolling.ArrowPlace),
        MirrorCardArt => false,
        _ => true,
    };

    /// <summary>The telling parts of one mark that a part of the other, drawn later, lies over.</summary>
    static IEnumerable<string> Hidden(List<Part> own, List<Part> under) =>
        from part in own
        where part.Tells
        from over in under
        where over.Order > part.Order && Overlap(part.Area, over.Area) > 0
        select $"{part.Name} under {over.Name}";

    /// <summary>The drawing of the sprite nearest the node: a sprite may show on more than one card.</summary>
    static (int Order, SKRect Area) Nearest(List<(Picture Picture, SKRect Area)> drawn, Sprite sprite, Node node) =>
        drawn.Index().Where(each => each.Item.Picture == sprite)
            .Select(each => (Order: each.Index, each.Item.Area))
            .DefaultIfEmpty((Order: -1, Area: SKRect.Empty))
            .MinBy(each => Distance(each.Area, node));

    /// <summary>From the rectangle's centre to where the node is seen, in stage pixels.</summary>
    static float Distance(SKRect area, Node node)
    {
        var seen = Camera.WorldToScreen(node.Position);
        return SKPoint.Distance(new(area.MidX, area.MidY), new(seen.X, Stage.Height - seen.Y));
    }

    /// <summary>The top-left corner of an upright card, where its rank stands: 36 stage pixels square.</summary>
    static SKRect RankCorner(GameCard card)
    {
        var half = WDDataCenter.GameSettings.CardSize / 2;
        var corner = Camera.WorldToScreen(card.Node.ToWorld(new Vector3(-half.X, half.Y, 0)));
        return SKRect.Create(corner.X, Stage.Height - corner.Y, 36, 36);
    }

    static IEnumerable<T> OnCard<T>(GameRun game, GameCard card) where T : Component =>
        game.All<T>().Where(art => art.Node.FindAbove<GameCard>() == card);

    static bool IsBelow(Node node, Node above) =>
        node == above || (node.Parent is { } parent && IsBelow(parent, above));

    static float Overlap(SKRect a, SKRect b) => SKRect.Intersect(a, b) is { IsEmpty: false } shared
        ? shared.Width * shared.Height
        : 0;

    /// <summary>One picture of a mark as drawn: its place in the draw order and on the stage.</summary>
    /// <param name="RimsTheCard">The mirror's frame, which lies around the whole card, rank and all.</param>
    readonly record struct Part(string Name, int Order, SKRect Area, bool Tells, bool RimsTheCard);
}
