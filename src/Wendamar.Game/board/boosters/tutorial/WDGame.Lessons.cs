using static Wendamar.TutorialSpotLightType;

namespace Wendamar;

// Every full-screen tutorial of a level's start, in the order in which they show.
sealed partial class WDGame
{
    (int Level, Lesson Lesson)[] _getLessons()
    {
        var first = WDDataCenter.Instance.LevelsSetData.ELEMENTS;
        return
        [
            (first.scrolling_card, new(
                _findOnDeck(card => card.ScrollingState != GameCard.EScrollingState.None),
                "The number of SCROLLING cards\nchange every move")),
            (first.scrolling_board, new(
                _sbUIIns?.ScrollingContainer.Position,
                "SCROLL the board\nto expose more cards", RECTANGLE2, Scale: 0.95f)),
            (first.multiBoard, new(
                Vector3.Zero,
                "After clearing all cards, MULTIBOARD will\nreveal the next board with more cards", RECTANGLE2, Scale: 2)),
        ];
    }

    Vector3? _findOnDeck(Predicate<GameCard> match) => _cardsSortedOnDeck.Find(match)?.Node.Position;
}
