/*
 * Lays out the remove-ads offer inside a popup frame and exposes the texts and buttons that the
 * adapter fills and wires. The body text starts empty, because its wording depends on the pack's
 * coins, which are read when the offer is entered. BuyNoAds runs the purchase on the map and ends
 * when the map's flow does.
 */
namespace Wendamar;

/// <summary>The remove-ads offer's view.</summary>
sealed class InAppPurchaseOfferPopup
{
    public const float Height = 690;

    public InAppPurchaseOfferPopup(PopupFrame frame)
    {
        var body = frame.Body;
        body.Ribbon("NO ADS");
        xButton = body.CloseButton();

        body.Glow(380, Palette.Gold).At(0, 150).Faded(0.5f);
        body.Picture(Art.Shop["no-ads-offer"]).At(0, 150);
        body.Particles(Effects.Twinkle with { Area = new(300, 220) }, playsOnEnable: true).At(0, 150);
        bodyText = body.Text("", TextStyles.OnCream(29) with { Wraps = true }, Popups.InnerWidth, 90).At(0, -22);

        var reward = body.Pill(Art.Icons["coin"], 160);
        reward.Pill.At(6, -104).Scaled(1.2f);
        coinCount = reward.Value;

        buyButton = body.Button(Tone.Green, "BUY", 280, 88).At(0, -196);
        // This is the buy button's own caption, so writing a price here replaces the word BUY.
        price = buyButton.Words();
        declineButton = body.Link("No, thanks", 180).At(0, -274);
        frame.AnimateSlowPopIn();
    }

    public Text bodyText { get; }
    public Text coinCount { get; }
    public Text price { get; }
    public Button buyButton { get; }
    public Button xButton { get; }
    public Button declineButton { get; }

    public static IEnumerator BuyNoAds()
    {
        GameSoundEffects.Instance.PlayClickedBtn();
        // The map hosts the flow, so that it shows the outcome even if the offer is closed before the store answers.
        var map = WDMain.Instance.Map;
        yield return map.StartRoutine(map.RemoveAdsFlow());
    }
}
