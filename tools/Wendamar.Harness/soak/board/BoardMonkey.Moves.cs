/*
 * Picks what the monkey does on the board and carries it out through taps or the back key, leaving
 * the game to accept or ignore them. ActOnBoard rolls one weighted action at a time. MoveAndUndo
 * is the longer course: it rests, records the view, makes moves, undoes them and has the
 * invariants compare the two views.
 */
namespace Wendamar.Harness;

// What the monkey does on the board.
sealed partial class BoardMonkey
{
    const int MostUndoTaps = 20;

    readonly int _loveOfUndo = trial.Dice.Pick(3, 12, 35);

    /// <summary>
    /// The weights are relative. With a love of undo of 3 they add up to 96, of which the back key
    /// has 1; once the monkey wants to leave, it has 100 of 195.
    /// </summary>
    public void ActOnBoard() => _dice.Weighted<Action>(
        (55, () => Move()),
        (5, Draw),
        (6, TapAnyCard),
        (_loveOfUndo, Undo),
        (10, MoveAndUndo),
        (8, UseBooster),
        (6, TapAnyButton),
        (2, TapAnywhere),
        (WantsToLeave ? 100 : 1, PressBack))();

    /// <summary>Plays a card that fits, or else draws.</summary>
    public void Move()
    {
        var board = game.Board;
        var fitting = game.Deck
            .Where(card => board.ifOpenedCardOnDeckIsEnable(card) && Ranks.Fits(card.CardIdx, board.OpenedCard.CardIdx))
            .ToArray();
        if (fitting.Length > 0)
            TapCard("play", _dice.Pick(fitting));
        else
            Draw();
    }

    void Draw()
    {
        if (game.Stack is [var top, ..])
            Tap("draw", top, $"of {game.Stack.Count}");
        else
            TapAnyButton();
    }

    void Undo() => Tap("undo", game.Board.Undo.Btn, "");

    void UseBooster()
    {
        if (_dice.Chance(0.7f))
            Tap("joker", game.Board.JokerButton.Btn, "");
        else
            Tap("strong card", game.Board.StrongCardBtn.Btn, "");
    }

    void TapAnyCard()
    {
        if (game.Deck.Count > 0)
            TapCard("tap card", _dice.Pick(game.Deck));
    }

    void TapCard(string action, GameCard card) =>
        Tap(action, card, $"{CardNames.Of(card.CardIdx)} at {Field.Describe(card.Node.LocalPosition.AsVector2())}");

    /// <summary>The boosters, the wallet, the settings and the out-of-moves panel: whatever the board offers.</summary>
    void TapAnyButton()
    {
        // Until the monkey wants to leave, a button that ends play stays in the choice only 15
        // times in 100, so that levels mostly get played.
        var buttons = game.Board.Node.AllBelow<Button>()
            .Where(button => button.IsActiveAndEnabled && !game.IsTestTool(button))
            .Where(button => WantsToLeave || !EndsPlay(button) || _dice.Chance(0.15f))
            .ToArray();
        if (buttons.Length > 0)
            Tap("board button", _dice.Pick(buttons));
    }

    bool EndsPlay(Button button) => button == game.Board.SettingsButton
        || button == game.Board.Wallet.BtnWallet
        || button == game.Board.EndTheGameIns.EndThaGame;

    /// <summary>Makes a few moves from rest and takes them all back, each as soon or as late as it likes.</summary>
    void MoveAndUndo()
    {
        var records = game.Board._undoArr;
        if (!Rest() || !game.CanTap(game.Board.Undo.Btn) || EconomyCenter.Instance.Coins < Play.Fortune / 2)
            return;

        // The depth marks how many undo records were there before the moves; undoing stops when
        // the count is back at it.
        var (before, depth) = (_invariants.CalmView(), records.Count);
        trial.Note("moves to take back:");
        for (int moves = _dice.Pick(1, 1, 2, 4); moves > 0 && _invariants.IsInPlay && game.Stack.Count > 0; moves--)
        {
            _dice.Weighted<Action>((8, Move), (2, Draw), (1, UseBooster))();
            Pause();
        }
        // Counts records, not moves, since a move may leave no record and a tap may come to
        // nothing. From a depth of 3 with 5 records, it taps until 3 are left.
        for (int taps = 0; records.Count > depth && _invariants.IsInPlay; taps++)
        {
            Trial.Require(taps < MostUndoTaps, "The undo button does not answer.");
            // Also ends when play does, or the wait could hang on a button that is no longer in
            // use.
            game.WaitUntil(() => !game.Board.Undo._locked || !_invariants.IsInPlay, what: "the undo button");
            Undo();
            Pause();
        }
        // If play ended on the way, there is no resting board to compare with the earlier view.
        if (!Rest())
            return;
        _invariants.CheckRestored(before);
        trial.Did("taken back");
    }
}
