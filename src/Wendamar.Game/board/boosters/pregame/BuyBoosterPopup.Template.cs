/*
 * Lays out the popup that sells a booster pack. Texts and picture start empty, because
 * SetBoosterType writes them for each offer.
 */
namespace Wendamar;

sealed partial class BuyBoosterPopup
{
    public static BuyBoosterPopup Build(Node parent) =>
        Popups.Framed<BuyBoosterPopup>(parent, height: 530, (popup, frame) =>
        {
            var body = popup.PopupContainer = frame.Body;
            popup.title_txt = body.Ribbon();
            body.CloseButton().OnClick(popup.OnBack);

            // Rays, picture and count hang under one node, so the entrance below can be given the
            // whole pack at once.
            var pack = body.Child("pack").At(0, 92);
            pack.Rays(270, Palette.Gold).Faded(0.6f);
            popup.icon = pack.Picture(null, 176);
            popup.count = pack.Label("", 50, 110).At(84, -58);
            popup.description_txt = body.Paragraph("", Popups.InnerWidth, 84, size: 28).At(0, -58);

            popup.BtnBuy = body.PriceButton("BUY", 300, out popup.coins_count).At(0, -166).OnClick(popup.Buy);
            frame.Animate(InAnimation, OutAnimation, takesOverBackdrop: true).State(InAnimation).Sprout(pack);
        });
}
