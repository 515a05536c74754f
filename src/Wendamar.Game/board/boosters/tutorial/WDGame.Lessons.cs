/*
 * Builds the table that tutorialStartFlow walks, pairing each lesson with the level that shows it.
 * Rows whose level equals the current one show in table order, each after the last has closed. The
 * whole table is built at each call, so targets are looked up even for rows that will not show. A
 * target that comes out null makes tutorialShowFullscreen skip its lesson.
 */
using static Wendamar.TutorialSpotLightType;

namespace Wendamar;

// Every full-screen tutorial of a level's start, in the order in which they show.
sealed partial class WDGame
{
    (int Level, Lesson Lesson)[] _getLessons()
    {
        // The level test is equality, so a lesson shows on its own level and not on later ones.
        // The joker's row is 6 + 1 = 7, the first level on which toturialStartGame shows that
        // button.
        var first = WDDataCenter.Instance.LevelsSetData.LevelsSetData.ElementsPresence;
        return
        [
            (first.binary, new(
                _findOnDeck(card => card.IsBinary()),
                "Every move you make the\nCHAIN will change it's state")),
            (first.mirror, new(
                _findOnDeck(card => card.IsMirror()),
                "The MIRROR card will become\nthe last collected card")),
            (first.beetle, new(
                _crdblck_current_blockedCard?.Node.Position,
                "The LADYBUG will block\na new card every move")),
            (first.scrolling_card, new(
                _findOnDeck(card => card.ScrollingState != GameCard.EScrollingState.None),
                "The number of SCROLLING cards\nchange every move")),
            (first.bomb, new(
                _findOnDeck(card => card.HasBomb() && card.BombCounter > 0),
                "Remove the BOMB card\nbefore it exploded")),
            (first.bonus, new(
                _findOnDeck(card => card.bcBonusValue > 0),
                "Expose the BONUS card\nto get more cards")),
            (first.scrolling_board, new(
                _sbUIIns?.ScrollingContainer.Position,
                "SCROLL the board\nto expose more cards", RECTANGLE2, Scale: 0.95f)),
            (first.locker, new(
                _cardsLockerIns?.FakeCellscontainer.Position,
                "Activate the FANS and\nthe clouds will scatter", RECTANGLE1, Scale: 0.95f)),
            (first.collector, new(
                _rabbit_ArtIns?.Node.Position,
                "Feed the RABBIT with the carrots...")),
            (STREAK_START_LVL, new(
                StreakBonus.GetStagePosition(4),
                "Play multiple cards in a row to\nfill up your streak meter\nand win extra bonuses!",
                RECTANGLE1, Scale: StreakBonus.MainBG.LocalScale.X)),
            (first.randomizer, new(
                _findOnDeck(card => card.IsRandomizer()),
                "Collect the RANDOMIZER and\nthe board will shuffle")),
            (JOKER_START_LVL + 1, new(
                JokerButton.Node.Position,
                "Use the Joker To play any card", TextAbove: true)),
            (first.multiBoard, new(
                Vector3.Zero,
                "After clearing all cards, MULTIBOARD will\nreveal the next board with more cards",
                RECTANGLE2, Scale: 2)),
            (first.box_and_key, new(
                _findOnDeck(card => card.IsKey),
                "Collect the KEY to unlock the BOOK\nand reveal the cards underneath")),
            (first.electric_wire, new(
                _findOnDeck(card => card.IsElectricWire()),
                "When connected card is collected\nELECTRIC WIRE Will change the card on\nthe opposite side")),
        ];
    }

    /// <summary>
    /// Takes the first match in the list's order. With no match, Find gives null and the lesson has
    /// no target. The position is read while the table is built, before the first lesson shows, and
    /// does not follow a card that moves afterwards.
    /// </summary>
    Vector3? _findOnDeck(Predicate<GameCard> match) => _cardsSortedOnDeck.Find(match)?.Node.Position;
}
