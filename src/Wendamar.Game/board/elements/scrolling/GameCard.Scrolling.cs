namespace Wendamar;

// The arrow of a card whose rank steps with every move.
sealed partial class GameCard
{
    public Template<ScrollingCardArt> ScrollingCardUIRef = ScrollingCardArt.Build;

    ScrollingCardArt? _scrollingCardUIIns;
    Routine? _scrollAnimCorutine;

    /// <summary>The picture shows the back, as it does for a moment after the rules have turned the card.</summary>
    bool _onBack;

    public enum EScrollingState
    {
        Up,
        Down,
        None,
    }

    public EScrollingState ScrollingState { get; private set; } = EScrollingState.None;

    public bool IsScrolling => ScrollingState != EScrollingState.None;

    /// <summary>How many ranks the card moves with each move.</summary>
    public int ScrollStep => ScrollingState switch { EScrollingState.Up => 1, EScrollingState.Down => -1, _ => 0 };

    public void UpdateIsScrolling(EScrollingState state)
    {
        if (state == ScrollingState)
            return;
        ScrollingState = state;
        if (!IsScrolling)
        {
            _scrollingCardUIIns?.Node.Destroy();
            (_scrollingCardUIIns, _scrollAnimCorutine) = (null, null);
            LayOutMarks();
            return;
        }
        _scrollingCardUIIns ??= ScrollingCardUIRef(ElemmentContainer);
        _scrollingCardUIIns.UpdateDirection(state == EScrollingState.Up);
        ShowScrollingSide(IsFaceUp);
        LayOutMarks();
    }

    void ShowScrollingSide(bool face)
    {
        _onBack = !face;
        if (face)
            _scrollingCardUIIns?.ShowFace();
        else
            _scrollingCardUIIns?.ShowBack();
    }

    void RollTo(int value)
    {
        if (_scrollingCardUIIns is not { } art || _onBack)
            return;
        var faces = WDDataCenter.Instance.ActualCardsResourcesData;
        var direction = value < CardIdx ? EScrollingState.Down : EScrollingState.Up;
        _scrollAnimCorutine?.Stop();
        _scrollAnimCorutine = art.StartRoutine(art.ScrollCard(direction, faces.GetFace(CardIdx), faces.GetFace(value)));
    }
}
