using ECardType = Wendamar.WDevel.Card.ECardType;

namespace Wendamar;

// A level of several boards, played one after another on the same stack and opened card.
sealed partial class WDGame
{
    /// <summary>The records of each board; an ordinary level has one.</summary>
    WDevel.Card[][] _boards = [];
    MultiBoard? _multiBoardIns;

    public int currentBoard { get; private set; }

    /// <summary>A further board remains.</summary>
    public bool multiboardIsActive() => currentBoard < _boards.Length - 1;

    /// <summary>The book and the pre-game joker enter only as the level starts: later boards go without.</summary>
    static WDevel.Card[][] _splitIntoBoards(WDevel level)
    {
        int[] bounds = [0, .. level.multiBoardData.StartBoardIdxes, level.OrderedCards.Length];
        var boards = bounds.Zip(bounds.Skip(1), (from, to) => level.OrderedCards[from..to]).ToArray();
        var later = boards.Skip(1).Select(board =>
            Array.FindAll(board, record => record.type is not (ECardType.JOKER_PLACEHOLDER or ECardType.BOX)));
        return [boards[0], .. later.Where(board => board.Length > 0)];
    }

    /// <returns>The records of the first board.</returns>
    WDevel.Card[] multiboardBeforeLevelStart()
    {
        (_boards, currentBoard, _multiBoardIns) = (_splitIntoBoards(ActualLevel.Level), 0, null);
        if (multiboardIsActive())
        {
            _multiBoardIns = PBGame.Instance.PBMultiBoardArt(TBoard);
            CreateSafeDestroyer(_multiBoardIns.Node);
            _multiBoardIns.Container.Position = TBoard.ToWorld(new(0, WDDataCenter.GameSettings.BoardSize.Y / 2, 0));
            _multiBoardIns.SetMaxBorads(_boards.Length);
            _multiBoardIns.UpdateCurrentBoard(currentBoard);
        }
        return _boards[0];
    }

    void multiboardFinishBoard(UndoDeckToOpen? undo)
    {
        undo?.MultiBoard = currentBoard;
        currentBoard++;
        StartRoutine(_changeBoardWithAnim(_multiBoardIns!, is_last: !multiboardIsActive()));
    }

    IEnumerator _changeBoardWithAnim(MultiBoard art, bool is_last)
    {
        lockTouch();
        lockUndo();
        StartRoutine(is_last ? art.PlayInOutTotally() : art.PlayInOut());
        if (!_is_robot_play)
            yield return art.WaitForChangeBoard();
        art.UpdateCurrentBoard(currentBoard);
        _multiboardUdpateCurrentBoard();
        if (!_is_robot_play)
            yield return art.WaitCanTouch();
        unlockUndo();
        unlockTouch();
    }

    void _multiboardUdpateCurrentBoard() => _updateBoard([.. _boards[currentBoard]]);

    /// <summary>Lays a board out at once, behind the curtain. Nothing drops by itself until the next move.</summary>
    void _updateBoard(List<WDevel.Card> cards)
    {
        var places = new (Vector3 Position, Vector3 Angles)[cards.Count];
        _addedCardsToDeck(cards, places, providedValues: []);
        foreach (var (card, place) in _cardsSortedOnDeck.Zip(places))
            (card.Node.LocalPosition, card.Node.LocalEulerAngles) = place;
        _sbDimPastTheEdge(_cardsSortedOnDeck);
        sbFixFinishState();
        ActualLevel.CardsOnDeck += cards.Count;
        easeprog_boardUpdate();

        // A bonus card, key or joker waits face down for the next move to drop it. Face up, it could be tapped and
        // played as if its code were a rank.
        var turned = new CardsOnTopExposedResult();
        foreach (var card in _getCardsOnTop().Where(card => card.IsValueCard()))
        {
            _turnUp(card, turned);
            card.FlipImmediately(GameCard.State.ShowFace);
            if (card.IsMirror())
                StartRoutine(card.ActMirrorOpen());
        }
    }

    IEnumerator multiboardUndo(UndoDeckToOpen undo)
    {
        if (undo.MultiBoard == UndoDeckToOpen.NO_MULTIBOARD)
            yield break;
        _multiBoardIns!.PlayDefaultState();
        currentBoard = undo.MultiBoard;
        _cardsSortedOnDeck.ForEach(_releaseCard);
        ActualLevel.CardsOnDeck -= _cardsSortedOnDeck.Count;
        _cardsSortedOnDeck.Clear();
        _multiBoardIns.UpdateCurrentBoard(currentBoard);
    }
}
