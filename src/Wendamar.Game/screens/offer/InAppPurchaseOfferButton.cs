namespace Wendamar;

/// <summary>The map's button to the remove-ads offer. It waves each time it appears.</summary>
static class InAppPurchaseOfferButton
{
    public static Button Build(Node parent)
    {
        const float WavesAt = 0.8f;
        var medallion = parent.Picture(Art.Ui["medallion"]).Named("offer").Node;
        var picture = medallion.Picture(Art.Shop["no-ads-offer"], 84).At(0, 4);
        medallion.Caption("Offer", 92).Capsule.At(0, -46);
        medallion.Add<Animator>().State("Idle").Wobble(picture, at: WavesAt).Punch(picture, at: WavesAt).AtStart();
        return medallion.Pressable();
    }
}
