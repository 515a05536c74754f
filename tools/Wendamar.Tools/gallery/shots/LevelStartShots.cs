namespace Wendamar.Tools;

/// <summary>
/// Boards of the game's own levels as they are dealt, in the usual window and in the smallest, to judge at a glance
/// which cards lie on which. Nothing on them points at a free card: they are dealt as a test level, so no tutorial
/// shows, with the pre-game joker in its place. Beside each level's pictures a note lists the cards the game itself
/// counts as uncovered; no contact sheet shows it.
/// </summary>
static class LevelStartShots
{
    /// <summary>
    /// Among them covered jokers (6, 132), mirrors (6, 126), boards of several parts (44, 48, 71), clouds (33, 82, 95),
    /// books (56, 104) and wide boards (27, 41, 197).
    /// </summary>
    static readonly int[] Levels =
        [4, 6, 8, 12, 17, 23, 27, 33, 41, 44, 48, 56, 71, 82, 95, 104, 113, 126, 132, 139, 150, 166, 180, 197];

    public static void Shoot(Album album)
    {
        (album.Columns, album.Rows) = (8, 3);
        var sources = LevelSources.Read(LevelSources.GameFolder).Levels.ToDictionary(source => source.Number);
        using var game = Play.Level(Boards.Row("2C"));
        foreach (int number in Levels)
        {
            var source = sources[number];
            game.Enter(source.Level, joker: true);
            game.Settle();
            string name = $"{number:000}";
            album.Shoot(game, name);
            album.ShootSmallest(game, $"{name} small");
            album.Note(name, Uncovered(game, source));
        }
    }

    /// <summary>
    /// The game's own answer: each card that no later card overlaps, by where the picture shows it; and the cards that
    /// show their face in a covered place, which look free and are not.
    /// </summary>
    static string Uncovered(GameRun game, LevelSource source)
    {
        var board = game.Board;
        var uncovered = board._getCardsOnTop();
        var seenFree = uncovered.Select(card =>
            Line(card, HeldBy(board, card) is { } reason ? $"uncovered but {reason}" : ""));
        var seenCovered = game.Deck.Where(card => ShowsItsFace(card) && !uncovered.Contains(card))
            .Select(card => Line(card, "")).DefaultIfEmpty("  none");
        return $"""
            Level {source.Number} "{source.Name}", board {board.currentBoard + 1}: {game.Deck.Count} cards, of them
            these uncovered, each by its centre in pixels from the top left of the {Stage.Width} by {Stage.Height}
            picture (a third of that in the small one) and by its place in the deal:
            {string.Join('\n', seenFree)}
            Showing a face, a joker or a mirror, but covered:
            {string.Join('\n', seenCovered)}

            """;

        string Line(GameCard card, string note)
        {
            var point = Camera.WorldToScreen(card.Node.Position);
            string look = card.IsJoker ? "joker" : card.IsMirror() ? "mirror"
                : card.IsFaceUp ? $"face up {CardNames.Of(card.CardIdx)}" : "face down";
            int place = board._cardsSortedOnDeck.IndexOf(card) + 1;
            return $"  {point.X:F0},{Stage.Height - point.Y:F0}  card {place}, {look}{(note is "" ? "" : ", ")}{note}";
        }
    }

    static bool ShowsItsFace(GameCard card) => card.IsFaceUp || card.IsJoker || card.IsMirror();

    /// <summary>What keeps an uncovered card from being played, whatever its rank.</summary>
    static string? HeldBy(WDGame board, GameCard card) =>
        board.box_isLocked(card) ? "under the book"
        : board.crdlckr_isLocked(card) ? "under the clouds"
        : board.crdblckIsBlocked(card) ? "held by the ladybug"
        : card.IsBinary() && !card.BinaryIsOpen ? "chained"
        : !WDGame.sbIsMostOfTheCardOnBoard(card) ? "past the board's edge"
        : null;
}
