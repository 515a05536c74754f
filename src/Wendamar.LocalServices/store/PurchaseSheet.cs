/*
 * Fills a sheet with the listing's picture, title and price and two buttons. Each way out closes
 * the sheet first and then runs one callback: confirmed for Buy, cancelled for Cancel or the back
 * key.
 */
namespace Wendamar.LocalServices;

/// <summary>The local store's question before a purchase.</summary>
static class PurchaseSheet
{
    public static void Show(ServiceDesk desk, Listing listing, Action confirmed, Action cancelled) =>
        Sheet.Show(desk, height: 640, cancelled, (sheet, frame) =>
        {
            var body = frame.Body;
            body.Ribbon("PURCHASE");
            body.Show(Art.Shop[listing.Picture], height: 220).At(0, 125);

            var bill = body.Picture(Art.Ui["row"], Popups.InnerWidth, 56).At(0, -30).Node;
            bill.Ink(listing.Title, 26, 260, TextAlign.Left).At(-55, 0);
            bill.Ink(listing.Product.PriceText, 26, 110, TextAlign.Right).At(130, 0);

            body.Paragraph("This store is only pretend.\nNo money is charged.", Popups.InnerWidth, 80).At(0, -115);
            body.Button(Tone.Red, "Cancel", 195).At(-107, -220).Clicking().OnClick(sheet.Dismiss);
            // Close is given its own follow-up here, so the cancelled action held by the sheet
            // does not run as well.
            body.Button(Tone.Green, "Buy", 195).At(107, -220).Clicking().OnClick(() => sheet.Close(confirmed));
        });
}
