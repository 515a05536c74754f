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

    /// <summary>The ranks that the fans want; none unless they want ranks.</summary>
    LockerMission? _numbers_mission;

    /// <summary>The suits that the fans want; none unless they want suits.</summary>
    LockerMission? _clrs_mission;

    CardsLockerHelper? _underClouds;

    LockerMission? _lockerMission => _numbers_mission ?? _clrs_mission;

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

        if (locker.CardLockerType == ECardLockerType.NUMBERS)
        {
            _numbers_mission = LockerMission.OfRanks(locker.Numbers!.Select(rank => (int)rank));
            _cardsLockerIns.UpdateNumber(_numbers_mission.Wanted);
        }
        else
        {
            _clrs_mission = LockerMission.OfSuits();
            _cardsLockerIns.UpdateColors(_clrs_mission.Wanted.Select(suit => (Suit)suit));
        }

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
        _lockedCards();
        _makeSolvable(_lockerMission);
    }

    /// <summary>Locks the cards under the clouds, and dims them.</summary>
    void _lockedCards() => _underClouds!.LockCards();

    /// <summary>Frees the cards under the clouds, which brighten once the clouds have gone.</summary>
    void _unlockedCards() => _underClouds!.UnlockCards();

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
        if (_numbers_mission is not null)
            _numberMissionCardDrop(card, undo);
        else
            _clolrMissionCardDrop(card, undo);
    }

    void _numberMissionCardDrop(GameCard card, UndoDeckToOpen undo) =>
        _giveToFan(_numbers_mission!, card, undo, _cardsLockerIns!.UpdateNumberDrop);

    void _clolrMissionCardDrop(GameCard card, UndoDeckToOpen undo) =>
        _giveToFan(_clrs_mission!, card, undo, _cardsLockerIns!.UpdateColorDrop);

    /// <summary>Gives the played card to the first waiting fan that wants it; the clouds recoil or blow away.</summary>
    /// <param name="startFan">Sends the card's rank or suit flying to the fan, and answers that fan.</param>
    void _giveToFan(
        LockerMission mission, GameCard card, UndoDeckToOpen undo, Func<Vector3, int, bool, Fan> startFan)
    {
        if (mission.Match(card.CardIdx) is not { } slot)
            return;
        undo.CardsLocker = new(InnerIdx: slot);
        var fan = startFan(card.Node.Position, slot, !_crdlckr_is_active);
        if (_crdlckr_is_active)
        {
            _onCardsLockerIns!.FanActive(fan.Node.Position, _getActiveFans());
            return;
        }
        _onCardsLockerIns!.FadeOut();
        _unlockedCards();
    }

    IEnumerator crdlckr_undo(UndoDeckToOpen undo)
    {
        if (undo.CardsLocker is not { InnerIdx: var slot })
            yield break;
        if (!_crdlckr_is_active)
            _lockedCards();
        _lockerMission!.Reopen(slot);
        if (_numbers_mission is not null)
            _cardsLockerIns!.UndoNumber(slot);
        else
            _cardsLockerIns!.UndoColor(slot);
        _onCardsLockerIns!.FadeIn(_getActiveFans());
    }

    void crdlckrAfterExit()
    {
        _crdlckr_go_main?.Destroy();
        (_crdlckr_go_main, _onCardsLockerIns, _cardsLockerIns) = (null, null, null);
        (_numbers_mission, _clrs_mission, _underClouds) = (null, null, null);
        _keptForFans.Clear();
    }
}
