using static Wendamar.WDDataCenter;

namespace Wendamar;

// A board wider than the table. Cards past its right edge wait there, and slide in as the left side is cleared.
sealed partial class WDGame
{
    const float SB_FADE_INACTIVE = 0.25f;
    const float SlideDuration = 0.25f;
    const float EdgeFadeDuration = 0.3f;
    const float SmallestSlide = 0.01f;

    /// <summary>A card exactly on the edge stays on the board, whatever a slide and its undo round to.</summary>
    const float EdgeSlack = 1e-4f;

    internal ScrollElement? _sbUIIns;

    /// <summary>Where the left-most card lay after the deal. Each slide brings the left-most card back there.</summary>
    float _sbMoveTo;
    Routine? _sbHintAnim;

    static bool IsScrollingBoard => ActualLevel.Level.isScrollingBoard;

    static float HalfCardWidth => GameSettings.CardSize.X / 2;

    /// <summary>Some card still reaches past the right edge.</summary>
    bool _sbSticksOut => !sbIsMostOfTheCardOnBoard(_sbCalcEdgeCard().Right + HalfCardWidth);

    public static bool sbIsMostOfTheCardOnBoard(float x) =>
        !IsScrollingBoard || x <= GameSettings.BoardSize.X / 2 + EdgeSlack;

    public static bool sbIsMostOfTheCardOnBoard(GameCard card) => sbIsMostOfTheCardOnBoard(card.Node.LocalPosition.X);

    public static bool sbIsAllOfTheCardOnBoard(GameCard card) =>
        sbIsMostOfTheCardOnBoard(card.Node.LocalPosition.X + HalfCardWidth);

    public static bool sbIsAllOfTheCardOutOfBoard(GameCard card) =>
        !sbIsMostOfTheCardOnBoard(card.Node.LocalPosition.X - HalfCardWidth);

    /// <summary>The x of the outermost deck cards. An empty deck reaches nowhere.</summary>
    (float Right, float Left) _sbCalcEdgeCard()
    {
        var xs = _cardsSortedOnDeck.ConvertAll(card => card.Node.LocalPosition.X);
        return xs.Count == 0 ? (float.MinValue, float.MaxValue) : (xs.Max(), xs.Min());
    }

    void sbBeforeEnter()
    {
        if (!IsScrollingBoard)
            return;
        _sbUIIns = PBGame.Instance.PBScrollElement(TBoard);
        _sbUIIns.Init();
    }

    void sbAfterCardsLocated()
    {
        if (!IsScrollingBoard)
            return;
        _sbMoveTo = _sbCalcEdgeCard().Left;
        _sbDimPastTheEdge(_cardsSortedOnDeck.Except(JokersList));
    }

    IEnumerator sbAfterCardsDropToTpen(UndoDeckToOpen undo)
    {
        if (!IsScrollingBoard)
            yield break;
        float gap = _sbCalcEdgeCard().Left - _sbMoveTo;
        if (_sbSticksOut && gap > SmallestSlide)
        {
            undo.ScrolingBoard = gap;
            lockTouch();
            lockUndo();
            _playOneOf(PBCommon.Instance.ScrollBoard);

            // The move's other reactions ask which cards are on the board: that must not depend on a frame's length.
            yield return null;
            yield return _sbSlide(-gap);
            unlockUndo();
            unlockTouch();
        }
        sbFixFinishState();
    }

    /// <summary>Stepped from outside, like the rest of the card's return.</summary>
    IEnumerator _sbUndoSlide(UndoDeckToOpen undo)
    {
        if (undo.ScrolingBoard <= 0)
            yield break;
        var slide = _sbSlide(undo.ScrolingBoard);
        while (slide.MoveNext())
            yield return null;
    }

    IEnumerator _sbSlide(float distance)
    {
        var steps = Actions.ActVevtorSteps(
            Vector3.Zero, new(distance, 0, 0), _unlessRobot(SlideDuration), Actions.easeInOutSine);
        while (steps.MoveNext())
        {
            foreach (var card in _cardsSortedOnDeck)
            {
                card.Node.LocalPosition += steps.Current;
                card.HideUI(sbIsAllOfTheCardOutOfBoard(card));
            }
            yield return null;
        }
        _sbDimPastTheEdge(_cardsSortedOnDeck);
    }

    void _sbDimPastTheEdge(IEnumerable<GameCard> cards)
    {
        foreach (var card in cards)
        {
            card.HideUI(sbIsAllOfTheCardOutOfBoard(card));
            card.StartFade(EdgeFadeDuration, _restingAlpha(card));
        }
    }

    void sbFixFinishState()
    {
        if (_sbUIIns is { } hint)
            _sbSafeStartAnim(_sbSticksOut ? hint.UnAnimScrliingFinish() : hint.AnimScrliingFinish());
    }

    void _sbSafeStartAnim(IEnumerator routine)
    {
        _sbHintAnim?.Stop();
        _sbHintAnim = StartRoutine(routine);
    }

    void sbAfterExit()
    {
        _sbUIIns?.Node.Destroy();
        _sbUIIns = null;
    }

    /// <summary>The robot's liking for the left, where clearing cards brings new ones in.</summary>
    bool _sbMakesRoomSooner(GameCard candidate, GameCard best) =>
        _sbSticksOut && candidate.Node.Position.X < best.Node.Position.X;
}
