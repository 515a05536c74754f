/*
 * Builds the shop's view once, with a card for each pack, and leaves the choice of cards to the
 * shop's controller. For each deal the controller calls LayOut, which orders the offered cards
 * while they are still hidden, and then reveals them one by one, using IsOnScreen to decide where
 * to pause. The "In" and "Out" animations move the awning and fade the rest.
 */
namespace Wendamar;

/// <summary>The shop's view: a stall that fills the stage, with the cards in a list under its awning.</summary>
sealed class StorePopup
{
    public const string InAnimation = "In";
    public const string OutAnimation = "Out";

    const float ListHeight = 950;
    const float AwningHeight = 140;

    public StorePopup(PopupFrame frame)
    {
        var body = frame.Body;
        frame.Backdrop.Tinted(Palette.Night);
        // The centre lies at 58 + 475 = 533, which puts the list's lower edge at 58, on top of the
        // bottom strip.
        Viewport = body.ScrollList(Stage.Width - 16, ListHeight, spacing: 10).At(Anchor.Bottom, 0, 58 + ListHeight / 2);
        Viewport.Content.Get<LayoutGroup>().Padding = 56;
        var packs = WDDataCenter.Instance.IAPData.Packs;
        Cards = [.. packs.Select(sold => ShopCard.Build(Viewport.Content, sold.Id, sold.Pack))];
        // It shares the list with the cards, so LayOut has to move it behind them each time.
        MoreOfferes = Viewport.Content.Button(Tone.Blue, "MORE OFFERS", 320, 76);
        var strip = body.Picture(Art.Ui["bottom-strip"]).At(Anchor.Bottom, 0, 29);

        var awning = body.Child("awning").At(Anchor.Top, 0, 0);
        awning.Picture(Art.Shop["awning"]);
        awning.Picture(Art.Skin("button", Tone.Plum, "-large"), 230, 82).At(0, -60).Node
            .Text("SHOP", TextStyles.Golden(44), 190).At(0, Buttons.FaceLift);
        BtnX = awning.CloseButton().At(Anchor.Centre, 256, -46);
        Confetti = frame.Root.Particles(Effects.Confetti);

        var animation = frame.Root.Animated();
        // The trigger at 0.12 seconds releases the controller, so the cards start to come in
        // before the awning settles at 0.25.
        animation.State(InAnimation)
            .Fade(frame.Backdrop, (0, 0), (0.15f, 1))
            .Fade(strip, (0, 0), (0.15f, 1))
            .MoveY(awning, (0, AwningHeight), (0.25f, 0, Ease.Out))
            .Event(0, body.Add<StorePopupArt>().PlayInSound)
            .Event(0.12f, animation.Trigger);
        animation.State(OutAnimation)
            .Fade(frame.Root, (0, 1), (Motion.OutSeconds, 0))
            .MoveY(awning, (0, 0), (Motion.OutSeconds, AwningHeight, Ease.In));
    }

    public ShopCard[] Cards { get; }
    public Button MoreOfferes { get; }
    public Button BtnX { get; }
    public ScrollView Viewport { get; }
    public ParticleEmitter Confetti { get; }

    /// <summary>Lines these cards up in the list, all still out of sight.</summary>
    public void LayOut(List<ShopCard> offered)
    {
        foreach (var card in Cards)
        {
            // Hides the looks but not the place: an offered card's node stays active, so the list
            // leaves room for it until PlayIn.
            card.MainUI.Active = false;
            card.Node.Active = offered.Contains(card);
        }
        // Moving each card to the end in turn leaves them in the order of the offered list.
        offered.ForEach(card => card.Node.MoveToEnd());
        MoreOfferes.Hidden().Node.MoveToEnd();
        // Arranged at once, because IsOnScreen reads the cards' positions right after the deal.
        Viewport.Content.Get<LayoutGroup>().Arrange();
    }

    /// <summary>
    /// A card counts as on screen if at least one of its corners lies in the viewport. Cards
    /// further down fail this and come in without a pause.
    /// </summary>
    public bool IsOnScreen(ShopCard card)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        card.Node.GetWorldCorners(corners);
        foreach (var corner in corners)
        {
            if (Viewport.Node.Rect.Contains(Viewport.Node.ToLocal(corner).AsVector2()))
                return true;
        }
        return false;
    }
}
