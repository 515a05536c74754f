namespace Wendamar;

/// <summary>Flies won coins into the map's counter, which counts up as each one lands.</summary>
sealed class CoinsAnimationInMap : FlightsInMap<CollectedCoin>
{
    const int lowAmountAnim = 10;
    const int highAmountAnim = 20;
    const int highAmountThreshold = 500;
    const float spawnDelay = 0.04f;

    public Template<CollectedCoin> CollectedCoinRef { get; } = CollectedCoin.Build;
    public required Node EndPos { get; init; }
    public required Wallet Wallet { get; init; }

    protected override Template<CollectedCoin> Original => CollectedCoinRef;

    /// <summary>Counts in equal whole steps, so the counter may end a little short of the sum.</summary>
    public IEnumerator PlayCoinsAnimation(int coinsAmount, int beforeAmount)
    {
        int spawns = coinsAmount > highAmountThreshold ? highAmountAnim : lowAmountAnim;
        int step = coinsAmount / spawns;
        GameSoundEffects.Instance.Play(Sounds.CoinsFly);
        for (int i = 1; i <= spawns; i++)
        {
            int shown = beforeAmount + i * step;
            Launch(coin => coin.Play(EndPos, Wallet, shown)).Node.MoveToStart();
            Wallet.Animated().Play(Wallet.ReceiveAnimation);
            yield return Wait.Seconds(spawnDelay);
        }
        yield return AllLanded();
    }
}
