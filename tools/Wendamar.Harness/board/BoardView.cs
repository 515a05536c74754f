namespace Wendamar.Harness;

/// <summary>A board at rest as text, a line to a card, to compare what a player saw before and after.</summary>
static class BoardView
{
    public static string Of(GameRun game) => string.Join('\n',
    [
        .. game.Deck.Select(card => $"{Look(card)} {Place(card)} order {card.GetOrder()}"),
        $"opened {game.OpenedCard} {Look(game.Board.OpenedCard)}",
        $"stack {string.Join(' ', game.Stack.Select(Place))}",
        $"counts {game.Level.CardsOnDeck} {game.Level.CardsOnStack}",
        $"score {game.Level.Score} run {game.Board.dropInRow} out of moves {game.Board._isShowEndThaGame}",
    ]);

    /// <summary>The card's side and picture, and the numbers on its overlays.</summary>
    static string Look(GameCard card)
    {
        var numbers = card.Node.AllBelow<Text>().Where(text => text.Node.IsActiveInScene).Select(text => text.Value);
        return $"{card.GetCardState()} {card.Img.Sprite} [{string.Join(' ', numbers)}]";
    }

    static string Place(GameCard card)
    {
        var (position, angles) = (card.CardUI.Position * Stage.PixelsPerUnit, card.CardUI.EulerAngles);
        return $"({Round(position.X)},{Round(position.Y)} {Round(angles.Y) % 360}/{Round(angles.Z) % 360})";
    }

    /// <summary>Off centre, so that a card on a half pixel does not fall now to one side and now to the other.</summary>
    static int Round(float value) => (int)MathF.Round(value + 0.037f);
}
