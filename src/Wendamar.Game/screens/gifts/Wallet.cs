namespace Wendamar;

/// <summary>The coin counter of a top bar. All of it is the button to the shop.</summary>
sealed class Wallet : Component
{
    public const string ReceiveAnimation = "Wallet_recieveCoin";

    public Button BtnWallet = null!;
    public Text TxtCoins = null!;
    public Image Coin = null!;

    public static Wallet Build(Node parent) => parent.Spawn<Wallet>((wallet, node) =>
    {
        (var pill, wallet.Coin, wallet.TxtCoins) = node.Pill(Art.Icons["coin"], width: 180, spare: 30);
        wallet.BtnWallet = pill.WithPlus().Pressable();

        node.Animated().State(ReceiveAnimation).Punch(wallet.Coin).Punch(wallet.TxtCoins, 1.1f);
    });

    public void UpdateCoins(int coins) => TxtCoins.Value = WDRewords.FormatCoins(coins);
}
