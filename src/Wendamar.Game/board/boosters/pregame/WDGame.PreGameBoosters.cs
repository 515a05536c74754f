using EGoods = Wendamar.WDDataCenter.IAP.EGoods;

namespace Wendamar;

// What the player brings into a level, applied in turn before the first move; and the extra stack cards among it.
sealed partial class WDGame
{
    const int BoosterCards = 3;
    const float PauseAfterBoosterCards = 0.5f;
    const float HandOutCardScale = 0.9f;

    /// <param name="shouldOpened">The cards that nothing covers after the deal.</param>
    IEnumerator bstAnimateBoosters(GameCard[] shouldOpened)
    {
        var crownRush = CrownRushManager.Instance;
        if (crownRush.IsActive() && crownRush.GetRank() > 0 && !_isLM && !_is_robot_play)
            yield return _animateCRMoreCards(crownRush.GetRank());
        if (JokersList.Count > 0)
            yield return _animateJokerToDeck();
        if (ActualLevel.Boosters[EGoods.BOOSTER_2])
        {
            yield return _animateMoreCards(BoosterCards);
            yield return Wait.Seconds(_unlessRobot(PauseAfterBoosterCards));
        }
        if (ActualLevel.Boosters[EGoods.BOOSTER_3])
            yield return _animateClearBoard(shouldOpened, Math.Clamp(shouldOpened.Length / 2, 1, MaxWandCards));
    }

    IEnumerator _animateCRMoreCards(int count) => _bringCards(PBGame.Instance.PBCrownRushAnimationArt(TBoard), count);

    IEnumerator _animateMoreCards(int count) => _is_robot_play
        ? _animateBonusCardsCards(count, Vector3.Zero)
        : _bringCards(PBGame.Instance.PBBonusCardsArt(TBoard), count);

    IEnumerator _bringCards(IExtraCardsEntrance art, int count)
    {
        var pos = art.ExtraCardsPos.Position;
        waitForCoroutineAndDestroy(StartRoutine(art.PlayEnter(count)), art.Node);
        yield return _whileShown(art.Node, art.WaitForTrigger());
        if (art.Node.IsDestroyed)
            yield break;
        _playSound(PBCommon.Instance.StreakBonus);
        yield return _animateBonusCardsCards(count, pos);
    }

    /// <summary>
    /// Steps a wait for an effect's signal, and gives it up if the effect has gone first. The step of a booster whose
    /// effect ended without its signal then does nothing, and the level still begins.
    /// </summary>
    static IEnumerator _whileShown(Node effect, IEnumerator signal)
    {
        while (!effect.IsDestroyed && signal.MoveNext())
            yield return null;
    }

    /// <summary>Puts cards on top of the stack, handed out by a bonus card at a world position.</summary>
    IEnumerator _animateBonusCardsCards(int count, Vector3 pos)
    {
        var added = _addCardsToBeThrown(count);
        if (!_is_robot_play)
        {
            var giver = _getCard(TCardsStack, autoRelease: true);
            giver.InitAsBonusCard((int)EDepthSorting.ONBOARD_1, count);
            giver.Scaled(HandOutCardScale).Node.Position = pos;
            yield return _ctActBonusCard(new(giver, added), playFlying: false);
        }
        _fixedStackCards();
    }
}
