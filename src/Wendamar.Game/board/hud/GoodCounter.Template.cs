namespace Wendamar;

abstract partial class GoodCounter
{
    /// <summary>The size of the square buttons beside the opened card.</summary>
    protected const float ButtonWidth = 57;

    protected const float ButtonHeight = 64;

    /// <summary>Hangs the count on the upper right corner of a square button, and the price under it.</summary>
    protected void AddCountAndPrice(Node button)
    {
        (CountContainer, TxtCount) = button.Badge("");
        CountContainer.At(Anchor.TopRight, -13, 2).Scaled(0.9f);
        PriceContainer = button.Picture(Art.Ui["pill"], 100, 40).At(Anchor.Bottom, 0, -13).Scaled(0.6f).Node;
        PriceContainer.Picture(Art.Icons["coin"], 32).At(Anchor.Left, 17, 0);
        TxtCoins = PriceContainer.Text("", new TextStyle(26, Color.White), 62).At(14, 0);
        UpdateNotCountAndPrice();
    }
}
