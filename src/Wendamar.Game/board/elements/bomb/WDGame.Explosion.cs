namespace Wendamar;

// The blast: it runs through the board's cards and sweeps the stack off the table.
sealed partial class WDGame
{
    const float BlastSecondsPerUnit = 0.15f;
    const float RecoilShakeDuration = 0.35f;
    const float RecoilShakeStrength = 0.075f;
    const float RecoilTiltDuration = 0.2625f;
    const int RecoilTiltDegrees = 40;
    const float BlowAwayDistance = 2;
    const float BlowAwayDuration = 0.5f;
    const float BlowAwaySpin = 150;

    IEnumerator _explode(GameCard bomb, GameCard[] lostCards)
    {
        // The panel stays locked until the stack has flown, or it would rise under the blast.
        _lockMoves();
        lockShowEndTheGame();
        yield return bomb.ActCountChanged();
        var explosion = bomb.ActEploded();
        yield return bomb.WaitForRemoveCards();
        var recoils = _recoil_deck_cards(bomb);
        var flights = lostCards.Select(card => _recoil_stack_card(card, bomb.Node));
        yield return Actions.StartCoroutineParallel(this, flights);

        unlockShowEndTheGame();
        if (_cardsSortedOnStack.Count == 0)
            _showEndThaGame();
        _unlockMoves();
        yield return explosion;
        foreach (var recoil in recoils)
            yield return recoil;
    }

    /// <summary>Each card hosts its own recoil, which so ends when the card is played.</summary>
    List<Routine> _recoil_deck_cards(GameCard bomb) => _cardsSortedOnDeck
        .FindAll(card => card != bomb)
        .ConvertAll(card => card.StartRoutine(_recoil_deck_card(card, bomb)));

    IEnumerator _recoil_deck_card(GameCard card, GameCard bomb)
    {
        var away = card.Node.Position - bomb.Node.Position;
        float angle = MathF.Abs(MathF.Atan2(away.Y, away.X));
        yield return Wait.Seconds(away.Length() * BlastSecondsPerUnit);
        yield return Actions.Parallel(
            recoil_deck_card_rotate(card, RecoilTiltDuration),
            ComponentsAnimator.ShakeTransfom(card.Sway, 1, RecoilShakeStrength, angle, RecoilShakeDuration));

        // A shake that began in the middle of another bomb's would leave the card off its place.
        card.Sway.LocalPosition = Vector3.Zero;
    }

    IEnumerator recoil_deck_card_rotate(GameCard card, float duration)
    {
        var tilt = new Vector3(0, World.Random.Range(-RecoilTiltDegrees, RecoilTiltDegrees), 0);
        return Actions.Sequence(
            ComponentsAnimator.ActLocalEulerAngles(card.Sway, tilt, duration, Actions.Linear),
            ComponentsAnimator.ActLocalEulerAngles(card.Sway, Vector3.Zero, duration, Actions.Linear));
    }

    IEnumerator _recoil_stack_card(GameCard card, Node bomb)
    {
        var away = card.Node.Position - bomb.Position;
        var push = BlowAwayDistance * (away == Vector3.Zero ? -Vector3.UnitY : Vector3.Normalize(away));
        var spin = new Vector3(0, 0, World.EffectsRandom.Range(-BlowAwaySpin, BlowAwaySpin));
        yield return Actions.Parallel(
            ComponentsAnimator.ActLocalPositionBy(card, push, BlowAwayDuration, Actions.easeInOutSine),
            ComponentsAnimator.ActLocalEulerAngles(card.Sway, spin, BlowAwayDuration, Actions.Linear),
            ComponentsAnimator.ActColorA(card.Img, 0, BlowAwayDuration, Actions.easeInSine));
        _releaseCard(card);
    }
}
