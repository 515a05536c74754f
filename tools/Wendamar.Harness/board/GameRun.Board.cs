namespace Wendamar.Harness;

// What a player sees and does on the board. Tap and TapStack step one frame; the other moves then settle.
public sealed partial class GameRun
{
    /// <summary>The opened card's value, such as "7S".</summary>
    public string OpenedCard => CardNames.Of(Board.OpenedCard.CardIdx);

    /// <summary>The values of the face-up deck cards in deck order, such as "7S 8H".</summary>
    public string FaceUpCards =>
        string.Join(' ', Deck.Where(card => card.IsFaceUp).Select(card => CardNames.Of(card.CardIdx)));

    /// <summary>The board is in play, with nothing locked, nothing in flight and no routine running on it.</summary>
    public bool IsBoardAtRest => Board is
    {
        IsActiveAndEnabled: true, HasRoutines: false, _toTopAnimCounter: 0,
        _canTouchLocker: 0, _stacklocker: 0, _undolocker: 0, _settingsLocker: 0, _storeLocker: 0, _showEndLocker: 0,
    } && !Deck.Any(card => card.HasRoutines);

    internal WDGame Board => World.Singles.Get<WDMain>().Game;

    /// <summary>The score and the other counters of the level in play.</summary>
    internal WDDataCenter.ActualLevel Level => World.Singles.Get<WDDataCenter>().ActualLevelData;

    internal IReadOnlyList<GameCard> Deck => Board._cardsSortedOnDeck;

    internal IReadOnlyList<GameCard> Stack => Board._cardsSortedOnStack;

    /// <summary>Waits until the board is at rest, past its tutorials, or a popup lies over it.</summary>
    public void Settle() => ReadTutorialsUntil(() => IsBoardAtRest || !IsUncovered, "the board to come to rest");

    /// <summary>Taps the cards of these values in turn, such as "8H 9C".</summary>
    public void PlayCards(string names)
    {
        foreach (string name in names.Split(' '))
        {
            Tap(Card(name));
            Settle();
        }
    }

    public void Draw(int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            TapStack();
            Settle();
        }
    }

    public void Undo(int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Tap(Board.Undo.Btn);
            Settle();
        }
    }

    /// <summary>Plays the first card that fits, or else draws, until the level is won or no move is left.</summary>
    public void PlayOn(int mostMoves = int.MaxValue)
    {
        for (int move = 0; move < mostMoves && Deck.Count > 0 && IsUncovered; move++)
        {
            var fitting = Board.getOpenedCards(card =>
                Board.ifOpenedCardOnDeckIsEnable(card) && Ranks.Fits(card.CardIdx, Board.OpenedCard.CardIdx));
            if (fitting is [var card, ..])
                Tap(card);
            else if (Stack.Count > 0)
                TapStack();
            else
                return;
            Settle();
        }
    }

    public void TapStack() => TapAt(ScreenPoint(Stack[0]));

    public void SetOpenedCard(string name) => Board.OpenedCard.SetValue(CardNames.Code(name));

    /// <summary>Fixes the values of the next draws, such as "2C KD".</summary>
    public void SetStack(string names)
    {
        foreach (var (card, code) in Stack.Zip(CardNames.Codes(names)))
            (card.CardIdx, card.IgnoreManipulateIdx) = (code, true);
    }

    /// <summary>Deals a board written in the level language, as level 100, and waits until it is at rest.</summary>
    /// <param name="opened">The opened card, such as "7S"; the dealer's choice unless given.</param>
    /// <param name="stack">The values of the first draws, such as "2C KD".</param>
    public void DealBoard(string board, string? opened = null, string stack = "", bool joker = false, bool wand = false)
    {
        Enter(LevelText.Level(board), joker, wand: wand);
        Settle();
        if (opened is not null)
            SetOpenedCard(opened);
        SetStack(stack);
    }

    /// <summary>Sets a level up at once, as level 100. The deal has yet to play.</summary>
    internal void Enter(WDevel level, bool joker = false, bool moreCards = false, bool wand = false) =>
        WDMain.Instance.StartRoutine(WDMain.Instance._TEST_GoToGame(level, 0, joker, moreCards, wand));

    /// <summary>The top-most deck card that has this value, face up or not.</summary>
    internal GameCard Card(string name) => Deck.LastOrDefault(card => CardNames.Of(card.CardIdx) == name)
        ?? throw new HarnessException($"There is no {name} on the board. Face up: {FaceUpCards}");

    /// <summary>Taps a part of a deck card that no other card covers.</summary>
    internal void Tap(GameCard card)
    {
        float[] steps = [0, 0.45f, -0.45f];
        var size = WDDataCenter.GameSettings.CardSize;
        var spots = steps
            .SelectMany(y => steps.Select(x => card.Node.ToWorld(new(size.X * x, size.Y * y, 0))))
            .Where(spot => Deck.LastOrDefault(other => other.Collider.Contains(spot.AsVector2())) == card)
            .ToList();
        if (spots.Count == 0)
            throw new HarnessException($"{card.Node} is hidden under other cards.");
        TapAt(Camera.WorldToScreen(spots[0]).AsVector2());
    }
}
