using static Wendamar.WDevel.CardsLockerData;
using Suit = Wendamar.WDDataCenter.ActualCardsResources.ECOLORES;

namespace Wendamar;

// The cards locker: clouds lock the cards under them until each of four fans has been given its rank or suit.
sealed partial class WDGame
{
    /// <summary>The fans; none when the level has no locker.</summary>
    internal CardsLocker? _cardsLockerIns;

    /// <summary>The cards whose values make the mission solvable, fixed by the level or forced by the locker.</summary>
    readonly HashSet<GameCard> _keptForFans = [];

    Node? _crdlckr_go_main;
    OnCardsLocker? _onCardsLockerIns;
    LockerMission? _lockerMission;
    CardsLockerHelper? _underClouds;

    bool _crdlckr_is_active => _getActiveFans() > 0;

    public bool crdlckr_isLocked(GameCard card) => _underClouds?.Contains(card) == true;

    /// <summary>How many fans are still waiting.</summary>
    int _getActiveFans() => _lockerMission?.WaitingCount ?? 0;

    void crdlckr_levelstart()
    {
        if (ActualLevel.Level.cardsLockerData is not { HasLocker: true } locker)
            return;
        _crdlckr_go_main = TCardsDeck.Child("locker");
        _onCardsLockerIns = PBGame.Instance.PBOnCardsLocker(_crdlckr_go_main);
        _onCardsLockerIns.SetCliping(locker.LockedPannelSize, locker.LockedPannelPos);
        _cardsLockerIns = PBGame.Instance.PBCardsLocker(_crdlckr_go_main).At(locker.LockerPos.X, locker.LockerPos.Y);
        _cardsLockerIns.UpdateDirection(locker.CardLockerDirection);

        _lockerMission = locker.CardLockerType == ECardLockerType.NUMBERS
            ? LockerMission.OfRanks(locker.Numbers!.Select(rank => (int)rank))
            : LockerMission.OfSuits();
        if (_lockerMission.AsksForRanks)
            _cardsLockerIns.UpdateNumber(_lockerMission.Wanted);
        else
            _cardsLockerIns.UpdateColors(_lockerMission.Wanted.Select(suit => (Suit)suit));

        _underClouds = new(this, _onCardsLockerIns.Blocker, _cardsSortedOnDeck, _restingAlpha)
        {
            FadeInCardsDealy = OnCardsLocker.FadeInCardsDealy,
        };
        _onCardsLockerIns.FadeIn(int.MaxValue);
    }

    void crdlckr_afterCardsLocated()
    {
        if (_lockerMission is null)
            return;
        _underClouds!.LockCards();
        _makeSolvable(_lockerMission);
    }

    /// <summary>Whatever the fans want and no fixed card carries is forced onto a free card.</summary>
    void _makeSolvable(LockerMission mission)
    {
        List<int> needed = [.. mission.Wanted];
        foreach (var card in _cardsSortedOnDeck.Where(card => card.IgnoreManipulateIdx && card.IsValueCard()))
        {
            if (needed.Remove(mission.SymbolOf(card.CardIdx)))
                _keptForFans.Add(card);
        }
        if (needed.Count == 0)
            return;

        var candidates = _cardsSortedOnDeck.FindAll(_canForceForLocker);
        Random.MixArray(candidates);
        foreach (var (card, symbol) in candidates.Zip(needed))
        {
            (card.CardIdx, card.IgnoreManipulateIdx) = (mission.AnyValueWith(symbol), true);
            _keptForFans.Add(card);
        }
        if (candidates.Count < needed.Count)
            WDAnalytics.Instance.BUGInLvlReport("(list_of_no_contains_cards.Count <= i");
    }

    /// <summary>A mirror would swap the forced value for the played one.</summary>
    bool _canForceForLocker(GameCard card) =>
        card.IsValueCard() && !card.IgnoreManipulateIdx && !card.IsMirror() && !crdlckr_isLocked(card);

    void crdlckr_card_drop(GameCard card, UndoDeckToOpen undo)
    {
        if (_crdlckr_is_active)
            _missionCardDrop(card, undo);
    }

    void _missionCardDrop(GameCard card, UndoDeckToOpen undo)
    {
        if (_lockerMission!.Match(card.CardIdx) is not { } slot)
            return;
        undo.CardsLocker = new(InnerIdx: slot);
        var fan = _cardsLockerIns!.UpdateDrop(card.Node.Position, slot, is_last: !_crdlckr_is_active);
        if (_crdlckr_is_active)
        {
            _onCardsLockerIns!.FanActive(fan.Node.Position, _getActiveFans());
            return;
        }
        _onCardsLockerIns!.FadeOut();
        _underClouds!.UnlockCards();
    }

    IEnumerator crdlckr_undo(UndoDeckToOpen undo)
    {
        if (undo.CardsLocker is not { InnerIdx: var slot })
            yield break;
        if (!_crdlckr_is_active)
            _underClouds!.LockCards();
        _lockerMission!.Reopen(slot);
        _cardsLockerIns!.UndoDrop(slot);
        _onCardsLockerIns!.FadeIn(_getActiveFans());
    }

    void crdlckrAfterExit()
    {
        _crdlckr_go_main?.Destroy();
        (_crdlckr_go_main, _onCardsLockerIns, _cardsLockerIns) = (null, null, null);
        (_lockerMission, _underClouds) = (null, null);
        _keptForFans.Clear();
    }
}
