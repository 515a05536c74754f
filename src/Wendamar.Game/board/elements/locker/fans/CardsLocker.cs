using static Wendamar.WDevel.CardsLockerData;
using Suit = Wendamar.WDDataCenter.ActualCardsResources.ECOLORES;

namespace Wendamar;

/// <summary>The panel of four fans. A fan that has run leaves it, and the others close the gap.</summary>
sealed partial class CardsLocker : Component
{
    const float CloseGapDuration = 0.5f;

    public Canvas MainCanvas = null!;

    /// <summary>Lines up an empty cell for each fan that shows. The fans follow their cells.</summary>
    public Node FakeCellscontainer = null!;
    public Node[] Cells = [];
    public Fan[] Fans = [];
    public ParticleEmitter[] PS = [];

    readonly Routine?[] _fansAnimations = new Routine?[FanCount];
    LayoutGroup _layout = null!;
    Node _backing = null!;
    Routine? _closingGap;

    public static string RankText(int rank) =>
        rank switch { 0 => "A", 10 => "J", 11 => "Q", 12 => "K", _ => $"{rank + 1}" };

    public void UpdateDirection(ECardLockerDirection direction)
    {
        _layout.IsColumn = direction == ECardLockerDirection.VERTICAL;
        FakeCellscontainer.Size = new(CellSize);
        FollowCells(duration: 0);
    }

    public void UpdateColors(IEnumerable<Suit> suits)
    {
        foreach (var (fan, suit) in Fans.Zip(suits))
            fan.UpdateSymbol(LockerArt.Sprites[$"suit-{suit.ToString().ToLowerInvariant()}"]);
    }

    public void UpdateNumber(IEnumerable<int> ranks)
    {
        foreach (var (fan, rank) in Fans.Zip(ranks))
            fan.UpdateNumber(RankText(rank));
    }

    /// <summary>Sends a played card's rank flying to a fan, which then runs.</summary>
    public Fan UpdateNumberDrop(Vector3 card_w_position, int idx, bool is_last) =>
        _startDrop(card_w_position, idx, is_last);

    /// <summary>Sends a played card's suit flying to a fan, which then runs.</summary>
    public Fan UpdateColorDrop(Vector3 card_w_position, int idx, bool is_last) =>
        _startDrop(card_w_position, idx, is_last);

    /// <summary>Brings back a fan that a rank ran, with its cell.</summary>
    public void UndoNumber(int innerIdx) => _undo(innerIdx);

    /// <summary>Brings back a fan that a suit ran, with its cell.</summary>
    public void UndoColor(int innerIdx) => _undo(innerIdx);

    protected override void Awake()
    {
        if (Fans.Length != FanCount)
            throw new InvalidOperationException("Fans.Lengthh != 4");
    }

    /// <summary>A fan runs alike for a rank and a suit: it shows the symbol it was given from the start.</summary>
    Fan _startDrop(Vector3 card_w_position, int idx, bool is_last)
    {
        _fansAnimations[idx] = StartRoutine(_updateDrop(card_w_position, idx, is_last));
        return Fans[idx];
    }

    /// <summary>
    /// Brings a fan back. One caught in its run is set back to its default; one whose run had ended was hidden, which
    /// put it at rest.
    /// </summary>
    void _undo(int innerIdx)
    {
        if (_fansAnimations[innerIdx] is { } running)
        {
            running.Stop();
            Fans[innerIdx].PlayDefault();
            _fansAnimations[innerIdx] = null;
        }
        Cells[innerIdx].Active = Fans[innerIdx].Node.Active = true;
        _backing.Alpha = 1;
        FollowCells(duration: 0);
    }

    IEnumerator _updateDrop(Vector3 start, int idx, bool is_last)
    {
        yield return Fans[idx].PlayActive(start, PS[idx], is_last);
        Cells[idx].Active = Fans[idx].Node.Active = false;
        yield return FollowCells(CloseGapDuration);
        _fansAnimations[idx] = null;
    }

    /// <summary>Takes the fans to their cells, and fits the backing around them.</summary>
    Routine FollowCells(float duration)
    {
        _layout.Arrange();
        _closingGap?.Stop();
        var size = Vector2.Max(FakeCellscontainer.Size, new(CellSize)) + new Vector2(2 * Rim);
        return _closingGap = StartRoutine(Actions.Parallel(
        [
            .. Fans.Zip(Cells, (fan, cell) =>
                ComponentsAnimator.ActLocalPosition(fan, cell.LocalPosition, duration, Actions.easeInOutSine)),
            ComponentsAnimator.ActRectSizeDeltaAngles(_backing, size, duration, Actions.easeInOutSine),
            ComponentsAnimator.ActAlpha(_backing, Cells.Any(cell => cell.Active) ? 1 : 0, duration, Actions.Linear),
        ]));
    }
}
