/*
 * Checks what a purchase leaves behind (coins, last bought product, sent events) under payment,
 * opening and receipt conditions set in advance. The conditions must be set before the run is
 * first touched, which Buy does through Start. Buy begins the economy's purchase routine, which
 * with an open store stays under way until Choose taps a button of the confirmation sheet. The
 * returned routine tells whether that purchase has ended, and the coin count tells what was
 * granted.
 */
using Wendamar.LocalServices;

namespace Wendamar.Tests;

public class StoreTests : ServiceTest
{
    const int StartingCoins = 2000;

    static EconomyCenter Economy => EconomyCenter.Instance;

    [Fact]
    public void The_store_prices_every_product_once_it_is_open()
    {
        // While the store is closed the purchase ends at once and there are no prices. The wait of
        // 6.5 seconds outlasts the 5 second opening.
        Conditions.StoreOpening = Conduct.Late(5);
        Assert.True(Buy("pack_7").HasEnded);
        Assert.Null(Economy.GetPurchaseData());

        Run.Wait(6.5f);
        Assert.Equal((13, "$1.49"), (Economy.GetPurchaseData()!.Count, Economy.GetPurchaseData()!["pack_7"]));
        Assert.True(Begin(IAPStore.Instance.BuyProductID("no such pack")).HasEnded);
    }

    [Theory]
    [InlineData("Buy", true, 1000)]
    [InlineData("Buy", false, 0)]
    [InlineData("Cancel", true, 0)]
    public void Only_a_confirmed_and_paid_pack_is_granted(string choice, bool pays, int coins)
    {
        Conditions.Payment = new(pays);
        var purchase = Buy("pack_7");
        Assert.Contains(Run.Texts, words => words.Contains("No money is charged"));
        Choose(choice);

        Assert.Equal((true, StartingCoins + coins), (purchase.HasEnded, Economy.Coins));
        Assert.Equal(coins > 0 ? "pack_7" : null, IAPStore.Instance.LastSucssess?.Id);
        Assert.Equal(
            coins > 0 ? ["""{"af_revenue":"1.49","af_currency":"USD","af_content_id":"pack_7"}"""] : [],
            Run.Sent("af_purchase").Select(sent => sent.Params.ToJsonString()));
    }

    [Fact]
    public void A_second_purchase_waits_for_the_first()
    {
        // Both routines start, but a single sheet shows. The second sheet comes up once the first
        // is answered.
        var (first, second) = (Buy("pack_7"), Buy("pack_8"));
        Assert.Single(Run.All<Sheet>());
        Choose("Buy");
        Assert.Equal((true, false), (first.HasEnded, second.HasEnded));
        Choose("Buy");
        Assert.Equal(StartingCoins + 1000 + 5000, Economy.Coins);
    }

    [Theory]
    [InlineData("pack_9", 10000)]
    [InlineData("remove_ads_v2", 2000)]
    public void A_late_delivery_is_granted_but_leaves_the_purchase_under_way_alone(string late, int coins)
    {
        Conditions.UndeliveredProducts.Add(late);
        Conditions.UndeliveredProductsDelivery = Conduct.Late(1);
        var purchase = Buy("pack_12");
        // The late product arrives after 1 second, while the sheet for pack_12 is still open, so
        // the coins rise and the routine goes on waiting.
        Run.Wait(2);
        Assert.Equal((false, StartingCoins + coins), (purchase.HasEnded, Economy.Coins));
        Assert.False(AdsCenter.Instance.AdsAviable);
        AssertHolds($"{{'af_content_id':'{late}'}}", Run.Sent("af_purchase").Single());

        Choose("Cancel");
        Assert.Equal((true, StartingCoins + coins), (purchase.HasEnded, Economy.Coins));
        Assert.Null(IAPStore.Instance.LastSucssess);
    }

    [Fact]
    public void A_pack_paid_after_its_flow_was_stopped_is_granted_and_the_store_stays_usable()
    {
        // Stopping the routine leaves its sheet up, so Buy can still be tapped and the 1000 coins
        // follow.
        Buy("pack_7").Stop();
        Choose("Buy");
        Buy("pack_8");
        Choose("Buy");
        Assert.Equal(StartingCoins + 1000 + 5000, Economy.Coins);
    }

    [Theory]
    [InlineData("sound", "unsigned")]
    [InlineData(null, "")]
    [InlineData("not a record", "")]
    [InlineData("""{"Payload":null}""", "")]
    [InlineData("""{"Payload":"[1]"}""", "")]
    public void A_bad_receipt_only_leaves_its_fields_empty(string? receipt, string signature)
    {
        Conditions.Receipt = sound => receipt == "sound" ? sound : receipt;
        Conditions.UndeliveredProducts.Add("pack_7");
        // Nothing is bought here: this first use of Run starts it, and that alone delivers the
        // waiting pack with the chosen receipt.
        var sent = Run.Sent("transaction").Single();
        Assert.Equal(StartingCoins + 1000, Economy.Coins);
        Assert.Equal(signature, (string?)sent.Params["transactionReceiptSignature"]);
        Assert.Equal(signature == "", (string?)sent.Params["transactionReceipt"] == "");
    }

    Routine Buy(string id)
    {
        // The world is made current before the singletons are read. Single throws if the id is
        // missing or sold twice.
        Start();
        return Begin(Economy.BuyPack(id, WDDataCenter.Instance.IAPData.Packs.Single(sold => sold.Id == id).Pack));
    }
}
