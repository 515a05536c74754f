namespace Wendamar;

// The bomb on a card. It plays one animation at a time.
sealed partial class GameCard
{
    public Template<BombOnCardArt> bombCardUI = BombOnCardArt.Build;

    BombOnCardArt? _bombCardUIIns;
    Routine? _bombAnimCoroutine;

    /// <summary>The moves left; 0 once the bomb has exploded.</summary>
    public int BombCounter { get; set; }

    bool IsBombAnimating => _bombAnimCoroutine is { HasEnded: false };

    public bool HasBomb() => _bombCardUIIns is not null;

    public void UpdateHasBomb(int counter)
    {
        if (HasBomb())
            return;
        BombCounter = counter;
        _bombCardUIIns = bombCardUI(ElemmentContainer);
        _bombCardUIIns.Init(counter);
        ShowBombSide(IsFaceUp);
        LayOutMarks();
    }

    public Routine ActCountChanged() => AnimateBomb(art => art.ActCountDown(BombCounter));

    public Routine ActEploded() => AnimateBomb(art => art.ActExploded(TOutsideSOrtingGroup));

    public Routine WaitForRemoveCards() => _bombCardUIIns!.StartRoutine(_bombCardUIIns.WaitForStartRemoveCards());

    Routine AnimateBomb(Func<BombOnCardArt, IEnumerator> animation)
    {
        var art = _bombCardUIIns!;
        if (IsBombAnimating)
        {
            art.StopAllRoutines();
            art.Init(BombCounter);
        }
        art.Node.Active = true;
        return _bombAnimCoroutine = art.StartRoutine(animation(art));
    }

    void ShowBombSide(bool face)
    {
        if (_bombCardUIIns is not { } art)
            return;
        if (face)
            art.ShowFace();
        else
            art.ShowBack();

        // A card that turns up or changes its value must not cut its bomb's count or explosion short.
        if (IsBombAnimating)
            return;
        art.Node.Active = !face || BombCounter > 0;
        if (face && BombCounter > 0)
            art._actIdle();
    }

    void RemoveBomb()
    {
        _bombCardUIIns?.Node.Destroy();
        (_bombCardUIIns, _bombAnimCoroutine) = (null, null);
    }
}
