namespace Wendamar.Harness;

/// <summary>A board at rest as text, a line to a card, to compare what a player saw before and after.</summary>
static class BoardView
{
    /// <summary>What an explosion leaves on its card, and only until the card is next turned or made anew.</summary>
    const string Scorch = "scorch";

    public static string Of(GameRun game) => string.Join('\n',
    [
        .. game.Deck.Select(card => $"{Look(card)} {Place(card)} order {card.GetOrder()} {Elements(game.Board, card)}"),
        $"opened {game.OpenedCard} {Look(game.Board.OpenedCard)}",
        $"stack {string.Join(' ', game.Stack.Select(Place))}",
        $"counts {game.Level.CardsOnDeck} {game.Level.CardsOnStack}",
        $"score {game.Level.Score} run {game.Board.dropInRow} out of moves {game.Board._isShowEndThaGame}",
        $"streak {(game.Board.StreakBonus.Node.Active ? game.Board.streakNumber : 0)}",
        $"board {game.Board.currentBoard} keys {game.Board.BoxIns?.KeysCount}",
    ]);

    /// <summary>Also every picture and number of the overlays, the meters and what stands among the cards.</summary>
    public static string InDetail(GameRun game)
    {
        var board = game.Board;
        var fixtures = board.TCardsDeck.Children.Where(node => node.Find<GameCard>() is null && Parts(node) != "");
        return string.Join('\n',
        [
            Of(game),
            .. game.Deck.Select(card => $"{Place(card)} {Parts(card.Node)}"),
            .. fixtures.Concat([board.StreakBonus.Node, board.StarsProgress.Node, board.WeeklyProgress])
                .Select(node => $"{node.Name} [{Numbers(node)}] {Parts(node)}")
                .Order(StringComparer.Ordinal),
        ]);
    }

    /// <summary>The card's side and picture, and the numbers on its overlays.</summary>
    static string Look(GameCard card) => $"{card.GetCardState()} {card.Img.Sprite} [{Numbers(card.Node)}]";

    /// <summary>The pictures that a thing shows, such as the pieces of a card's overlays.</summary>
    static string Parts(Node node) => string.Join(' ', node.AllBelow<Image>()
        .Where(part => IsSeen(part.Node) && part.Node.Name != Scorch)
        .Select(part => part.Node.Name)
        .Order(StringComparer.Ordinal));

    static string Numbers(Node node) =>
        string.Join(' ', node.AllBelow<Text>().Where(text => IsSeen(text.Node)).Select(text => text.Value));

    static bool IsSeen(Node? node) =>
        node is null || (node is { Active: true, Alpha: > 0, LocalScale.X: not 0 } && IsSeen(node.Parent));

    /// <summary>What the card carries, and what holds it.</summary>
    static string Elements(WDGame board, GameCard card)
    {
        (bool Has, string Name)[] elements =
        [
            (card.IsBinary(), card.BinaryIsOpen ? "unchained" : "chained"),
            (card.IsScrolling, $"scrolling {card.ScrollingState}"),
            (card.HasBomb(), $"bomb {card.BombCounter}"),
            (card.WeeklyItemCounter() > 0, $"item {card.WeeklyItemCounter()}"),
            (card.IsElectricWire(), $"wires {card.electricWireEdges.Count}"),
            (card.IsMirror(), "glass"),
            (card.IsRandomizer(), "randomizer"),
            (card.CanCollected(), "carrot"),
            (card.CanBlocked(), "marked"),
            (board.crdblckIsBlocked(card), "ladybug"),
            (board.CollectorSitsOn == card, "rabbit"),
            (board.box_isLocked(card), "under the book"),
            (board.crdlckr_isLocked(card), "clouded"),
        ];
        return string.Join(' ', elements.Where(it => it.Has).Select(it => it.Name));
    }

    static string Place(GameCard card)
    {
        var (position, angles) = (card.CardUI.Position * Stage.PixelsPerUnit, card.CardUI.EulerAngles);
        return $"({Round(position.X)},{Round(position.Y)} {Round(angles.Y) % 360}/{Round(angles.Z) % 360})";
    }

    /// <summary>Off centre, so that a card on a half pixel always falls to the same side.</summary>
    static int Round(float value) => (int)MathF.Round(value + 0.037f);
}
