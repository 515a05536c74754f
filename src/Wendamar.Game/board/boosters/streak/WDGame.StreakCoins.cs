/*
 * Credits the coins before anything moves, then leaves a routine to fly the bundle once the spark
 * is down. The undo record shares the amount, the routine and the flying node with that routine,
 * so _undoStreakCoins can reverse the payment before, during or after the flight. Payments reuse
 * one bundle node.
 */
namespace Wendamar;

// A stage that pays coins. They are the player's at once; the wallet shows them when their bundle arrives.
sealed partial class WDGame
{
    const string StreakCoinsSource = "streakCoins";
    const float StreakCoinsFlight = 1;

    /// <summary>What the bundle's curve bends toward.</summary>
    public Node CoinsFlyingP1 = null!;

    Node _streakFlyingCoins = null!;

    void _payStreakCoins(SingelFlyingAnimation spark, UndoDeckToOpen? undo)
    {
        var bonus = new UndoDeckToOpen.StreakBonusCoinsBounsData { Amount = WDDataCenter.GameConfig.StreakCoinsBouns };
        ActualLevel.StreakCoins++;
        EconomyCenter.Instance.AddCoins(bonus.Amount);
        _reportCoins(StreakCoinsSource, bonus.Amount);
        bonus.StreakCoroutine = StartRoutine(_streakBonusmoreCoins(spark, bonus));
        // Without an undo record the payment still stands and the bundle still flies.
        undo?.StreakBonusCoinsBouns = bonus;
    }

    IEnumerator _streakBonusmoreCoins(SingelFlyingAnimation spark, UndoDeckToOpen.StreakBonusCoinsBounsData bonus)
    {
        while (spark.OnAir)
            yield return null;
        var bundle = bonus.AnimTransform = _streakFlyingCoins;
        bundle.Position = StreakBonus.CoinsBonus.Position;
        bundle.Active = true;
        _updateStreakBarToCurrent();
        _playSound(PBCommon.Instance.StreakBonus);
        yield return ComponentsAnimator.ActPositionQuadraticBezier(
            bundle, CoinsFlyingP1.Position, Wallet.Coin.Node.Position, StreakCoinsFlight, Actions.Linear);

        // The show after a win counts the wallet up by itself.
        if (!IsWon)
            _syncWallet();
        Wallet.Node.Get<Animator>().Play(Wallet.ReceiveAnimation);
        bundle.Active = false;
        // Cleared on landing, so that a later undo cannot hide the shared bundle while another
        // payment flies it.
        bonus.AnimTransform = null;
    }

    void _undoStreakCoins(UndoDeckToOpen.StreakBonusCoinsBounsData bonus)
    {
        ActualLevel.StreakCoins--;
        EconomyCenter.Instance.TryTakeCoins(bonus.Amount);
        _reportCoins(StreakCoinsSource, -bonus.Amount);
        // A stopped routine never reaches its own clean-up, so the bundle is hidden here if it was
        // in flight.
        bonus.StreakCoroutine?.Stop();
        bonus.AnimTransform?.Active = false;
        _syncWallet();
    }
}
