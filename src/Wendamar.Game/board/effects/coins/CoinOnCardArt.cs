/*
 * Builds a popup of a coin and a number, and plays its one rise. CoinOnCard takes these from a
 * cache, so the timeline is built once and the number is set at each play.
 */
namespace Wendamar;

/// <summary>A coin with a number, which spins up from a card and fades.</summary>
sealed class CoinOnCardArt : Component
{
    const string Rise = "Play";

    public Text CoinsText = null!;

    AnimatorHelper _ah = null!;

    public static CoinOnCardArt Build(Node parent) => parent.Spawn<CoinOnCardArt>((art, node) =>
    {
        node.OnLayer(EDepthSorting.ONBOARD);
        // The timeline moves this child, not the node, which CoinOnCard places on the card.
        var popup = node.Pixels().Child("popup");
        var coin = popup.Picture(Art.Icons["coin"], 40).At(-14, 0);
        art.CoinsText = popup.Text("", TextStyles.Golden(30) with { Align = TextAlign.Left }, 80).At(48, 0);
        art._ah = node.Animated();
        art._ah.State(Rise)
            .Sprout(popup)
            .MoveY(popup, (0, 0), (0.85f, 56, Ease.Out))
            .Flip(coin, (0, 0), (0.55f, 360, Ease.Out))
            .Fade(popup, (0.6f, 1), (0.85f, 0));
    });

    public IEnumerator PlayAnimation(int Combo)
    {
        // Set at the call itself, since this method is no iterator and only hands on the routine.
        CoinsText.Value = $"{Combo}";
        return _ah.PlayFinity(Rise);
    }
}
