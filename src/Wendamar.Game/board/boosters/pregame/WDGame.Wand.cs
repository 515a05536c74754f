/*
 * Takes a few random cards off the deck before play starts and turns up what they covered. The
 * removal happens at once for all chosen cards, while their fades and highlights run in routines
 * of their own, which release the cards later. Robot play skips the wand's effect and the pause
 * but makes the same choice, removal and exposure.
 */
namespace Wendamar;

// The wand clears a few uncovered cards. They count for the streak, but give no score and cannot be undone.
sealed partial class WDGame
{
    const int MaxWandCards = 3;
    const float WandFadeDuration = 1;

    IEnumerator _animateClearBoard(GameCard[] shouldOpened, int amount)
    {
        if (!_is_robot_play)
        {
            var wand = PBGame.Instance.PBClearBoardArt(TBoard);
            waitForCoroutineAndDestroy(StartRoutine(wand.ClearBoard()), wand.Node);
            yield return _whileShown(wand.Node, wand.WaitForHighlight());
            if (wand.Node.IsDestroyed)
                yield break;
            _playSound(PBCommon.Instance.StreakBonus);
        }

        foreach (var card in _chooseCardsToClear(shouldOpened, amount))
        {
            // With null for the undo record the coins and the streak still advance, and a stage
            // filled here still pays its bonus, but nothing is noted for taking that bonus back.
            incStreak(card, null);
            _removeFromCardsSortedOnDeck(card);
            StartRoutine(_animateClearBoardCardHighlight(card));
            _collectWeeklyItem(card);
        }
        if (!_is_robot_play)
            yield return Wait.Seconds(WandFadeDuration);

        // Runs only after the whole loop, so that a card covered by two chosen cards is found
        // uncovered in this one pass.
        var exposed = _exposeUncoveredCards(null);
        crdblckAfterAutoDrops();
        yield return ctActCardsOnTopExposedAutoDrop(exposed, _turnUpInterval(shouldOpened));
        StartRoutine(cardsMirror_CardDrop(null, exposed.MirrorCards, null));
    }

    /// <summary>
    /// Draws without repeats, since each pick leaves the eligible list, and returns fewer cards, or
    /// none, when that list runs out. For 5 uncovered cards the caller asks for 5 / 2 = 2; if one
    /// passes the filter, one is returned. The array itself stays unchanged, as the caller still
    /// needs it for the turn-up interval.
    /// </summary>
    List<GameCard> _chooseCardsToClear(GameCard[] uncovered, int amount)
    {
        List<GameCard> eligible = [.. uncovered.Where(_canClearByPregameBstClearBoard)], chosen = [];
        while (chosen.Count < amount && eligible.Count > 0)
        {
            chosen.Add(Random.GetFromNotEmptyList(eligible));
            eligible.Remove(chosen[^1]);
        }
        return chosen;
    }

    /// <summary>A cleared card turns no fan, so the cards that the fans count on are spared.</summary>
    bool _canClearByPregameBstClearBoard(GameCard card) =>
        !card.IsBonusCard
        && !card.HasBomb()
        && !card.CanBlocked()
        && !card.IsJoker
        && !crdlckr_isLocked(card)
        && !box_isLocked(card)
        && !card.IsBinary()
        && sbIsMostOfTheCardOnBoard(card)
        && !card.CanCollected()
        && !card.IsElectricWire()
        && card != CollectorSitsOn
        && !_keptForFans.Contains(card);

    IEnumerator _animateClearBoardCardHighlight(GameCard gc)
    {
        gc.StartFade(WandFadeDuration, 0);
        var highlight = PBGame.Instance.PBCardHighLightEffect(TBoard);
        (highlight.Node.Position, highlight.Node.LocalEulerAngles) = (gc.Img.Node.Position, gc.Node.LocalEulerAngles);
        waitForCoroutineAndDestroy(StartRoutine(highlight.PlayHighlight()), highlight.Node);
        yield return _whileShown(highlight.Node, highlight.WaitForDestroy());

        // Without its highlight the card stays out of the pool until the board is left.
        if (!highlight.Node.IsDestroyed)
            _releaseCard(gc);
    }
}
