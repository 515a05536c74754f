namespace Wendamar;

/// <summary>Shows the coins that a card has won. Any number of popups may be up at once.</summary>
sealed class CoinOnCard : Component
{
    readonly Template<CoinOnCardArt> CoinRef = CoinOnCardArt.Build;

    ObjectCache<CoinOnCardArt> _objectChece = null!;

    public static CoinOnCard Build(Node parent) =>
        parent.Spawn<CoinOnCard>((coins, node) => coins._objectChece = new(coins.CoinRef, node));

    public IEnumerator Play(GameCard gc, int combo) => Play(gc.Node.Position, combo);

    public IEnumerator Play(Vector3 gc_w_pos, int combo)
    {
        var coin = _objectChece.Provide();
        coin.Item.Node.Position = gc_w_pos;
        yield return coin.Item.PlayAnimation(combo);
        coin.Release();
    }

    protected override void OnDisable() => _objectChece.ReleaseAll();
}
