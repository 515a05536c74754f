namespace Wendamar;

/// <summary>One pack in the shop: what it holds, and the button with its price.</summary>
sealed partial class ShopCard : Component, IShopItem
{
    const string InAnimationName = "in";

    /// <summary>All that is seen of the card. While it is hidden the card keeps its place in the list.</summary>
    public Node MainUI = null!;
    public Text TxtPrice = null!;
    public Button btnShopCard = null!;

    public string PackId { get; private set; } = "";
    public int Coins { get; private set; }
    public bool IsBundle { get; private set; }
    public bool IsBeginerBundle => PackId == WDDataCenter.IAP.BEGINER_BUNDLE;

    public void PlayIn()
    {
        MainUI.Active = true;
        Node.Get<Animator>().Play(InAnimationName);
    }
}
