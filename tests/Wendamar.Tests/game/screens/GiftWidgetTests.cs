/*
 * Covers how a gift is drawn and how its icon flies, with the game's services running but no map
 * or level. One widget is fed a row of gifts to show that each update replaces the last, a missing
 * picture must be reported, and an icon must land on its counter with a sound.
 */
using static Wendamar.WDDataCenter.Gifts;

namespace Wendamar.Tests;

public class GiftWidgetTests
{
    [Fact]
    public void One_widget_shows_each_kind_of_gift_in_turn_with_nothing_left_of_the_last()
    {
        (Gift Gift, string Words, string Picture)[] cases =
        [
            (new(EGift.COINS_PACK, 2500), "2,500", "coin-pile"),
            (new(EGift.BANK_LIVES, 3), "+3", "heart-bank"),
            (new(EGift.UNLIMTED_LIVES, 59), "59m", "heart-unlimited"),
            (new(EGift.UNLIMTED_LIVES, 90), "1h", "heart-unlimited"),
            (new(EGift.LIMTED_TIME_BOOSTER_3, 120), "2h", "booster-wand"),
            (new(EGift.BOOSTER_2, 2), "X2", "booster-cards"),
        ];
        using var game = GameRun.ServicesOnly();
        var widget = UIGifts.Build(game.NewCanvas());

        foreach (var (gift, words, picture) in cases)
        {
            widget.UpdateGift(gift);
            // The whole list of visible texts is compared, so a label left over from the previous
            // gift would fail the case.
            Assert.Equal([words], game.Texts);
            Assert.Equal(picture, game.Find<Image>()!.Sprite!.Name);
        }
    }

    [Fact]
    public void Asking_for_a_picture_that_a_gift_lacks_is_reported()
    {
        using var game = GameRun.ServicesOnly();

        Assert.Null(GiftsSpritesSource.GetSprite(EGift.WEEKLY_DOUBLE));
        Assert.Null(GiftsSpritesSource.GetSprite(WDDataCenter.IAP.EGoods.UNDO));
        // Both lookups return null, yet only the gift's is reported.
        Assert.Contains("GetSprite WEEKLY_DOUBLE", Assert.Single(game.CrashReports));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_flies_to_its_counter(bool isLives)
    {
        using var game = GameRun.ServicesOnly();
        var art = UIGiftArt.Build(game.NewCanvas());
        var counter = new Vector3(-1, 5, 0);

        var flight = art.StartRoutine(art.Play(counter, new(isLives ? EGift.BANK_LIVES : EGift.JOKER, 2), isLives));
        game.WaitUntil(() => flight.HasEnded, seconds: 2);

        Assert.Equal(0, Vector3.Distance(counter, art.Node.Position), tolerance: 0.01);
        Assert.True(game.Recorder.Heard(Sounds.GiftLand));
    }
}
