/*
 * Gives each placeholder in JokersList a flying joker of its own, all setting out from the single
 * point where the hat effect shows its joker. The flying joker is a temporary card: the
 * placeholder supplies its index, target and angles and is not moved here, and the temporary card
 * is released once it has faded.
 */
using static Wendamar.ComponentsAnimator;

namespace Wendamar;

// The pre-game joker comes out of a hat and flies to its place, where its card has lain invisible since the deal.
sealed partial class WDGame
{
    const float JokerToDeckFlight = 1;
    const float JokerToDeckFade = 1;
    const float JokerToDeckSwell = 1.5f;

    IEnumerator _animateJokerToDeck()
    {
        _playSound(PBCommon.Instance.JokerPreGameBoost);
        var art = PBGame.Instance.PBPregameBoostJoker(TBoard);
        art.Node.Position = OpenedCard.Node.Position;
        waitForCoroutineAndDestroy(StartRoutine(art.PlayEnter()), art.Node);
        yield return _whileShown(art.Node, art.WaitForPutJoker());
        if (art.Node.IsDestroyed)
            yield break;
        // The X and Y of the effect's joker are kept and Z is set to 0, so the start does not
        // depend on the depth at which the effect was drawn.
        yield return bsAnimateJokersOnDeck(art.Joker.Position with { Z = 0 });
    }

    IEnumerator bsAnimateJokersOnDeck(Vector3 start_position) => Actions.StartCoroutineParallel(
        this, JokersList.Select(placeholder => bsAnimateSingleJokerOnDeck(placeholder, start_position)));

    IEnumerator bsAnimateSingleJokerOnDeck(GameCard placeholder, Vector3 start_position)
    {
        var target = placeholder.Node.Position;
        var angles = placeholder.Node.LocalEulerAngles;
        var joker = _getCard(TCardsStack, autoRelease: true);
        joker.Init((int)EDepthSorting.ONBOARD, placeholder.CardIdx, _getBgSprite(), CardSet.JokerFace);
        joker.Node.Position = start_position;
        _playSound(PBCommon.Instance.StreakBonus);
        // The turn lasts as long as the flight and ends at the placeholder's own angles, so the
        // joker lands lying just as its placeholder does.
        var turn = Actions.ActVector(BoardLayout.UprightNear(angles), angles, JokerToDeckFlight, Actions.easeInOutSine);
        // The open card's position is the curve's control point: it pulls the path towards itself,
        // but the joker need not pass through it.
        yield return Actions.Parallel(
            ActPositionQuadraticBezier(
                joker, OpenedCard.Node.Position, target, JokerToDeckFlight, Actions.easeInOutCubic),
            ActScale(joker, new(JokerToDeckSwell), JokerToDeckFlight, CardMotion.OutAndBack),
            Drive(() => turn, turned => joker.Node.LocalEulerAngles = turned));

        var burst = PBGame.Instance.PBPregameBoostJokerAdded(TCardsDeck);
        burst.Node.Position = target;
        playAndDestroyPs(burst);
        // Under the clouds or the book, or past a scrolling board's edge, the joker shows as dimly as its neighbours.
        if (_cardsSortedOnDeck.Contains(placeholder))
            _dimLikeTheOthers(placeholder);
        yield return joker.FadeOut(JokerToDeckFade);
        _releaseCard(joker);
    }
}
