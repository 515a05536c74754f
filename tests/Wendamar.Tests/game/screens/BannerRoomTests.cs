/*
 * Checks that the play area moves down into the banner's room when the player stops seeing
 * advertisements, whether they are bought off on the map, within a pack during a level, or by an
 * order that is delivered late. Each test measures the screen heights of a few controls with the
 * banner in place and compares them with the heights afterwards. A move down is a smaller height,
 * so the expected values are the old ones minus Banner. MapFloor reads the map of the running
 * game, so one game must be disposed before the next is started and measured.
 */
using Wendamar.LocalServices;
using static Wendamar.Tests.Shopping;

namespace Wendamar.Tests;

public class BannerRoomTests
{
    /// <summary>The banner's height on the stand-in's screen, in stage pixels.</summary>
    const float Banner = 58;

    [Fact]
    public void Advertisements_bought_off_on_the_map_bring_its_floor_down_at_once_and_the_board_after()
    {
        float[] board;
        // This first game exists to measure the board with the banner. It ends before the second
        // one starts, where the purchase comes before any level is played.
        using (var withBanner = GameRun.OnMap(level: 35))
        {
            withBanner.StartPlaying();
            board = BoardFloor(withBanner);
        }

        using var run = GameRun.OnMap(level: 35);
        float[] map = MapFloor();
        run.Tap(MapView.InappPurchaseButton);
        run.Tap(run.WaitForPopup<InAppPurchaseOfferPopupAdapter>().InAppPurchaseOfferPopup.buyButton);
        run.AnswerStore("Buy");
        run.SettleOnMap();
        Near([.. map.Select(y => y - Banner)], MapFloor());

        run.StartPlaying();
        Near([.. board.Select(y => y - Banner)], BoardFloor(run));
    }

    [Fact]
    public void A_pack_bought_during_a_level_gives_the_board_the_banners_room_and_leaves_the_bars_where_they_are()
    {
        using var run = GameRun.OnMap(level: 35);
        run.StartPlaying();
        float[] floor = BoardFloor(run);
        float[] bars = [.. new IOnNode[] { run.Board.SettingsButton, run.Board.StarsProgress }.Select(ScreenY)];

        run.Tap(run.Board.Wallet.BtnWallet);
        run.Order("pack_1");
        run.BackOutUntil(() => run.IsUncovered);
        run.Settle();
        Near([.. floor.Select(y => y - Banner)], BoardFloor(run));
        // The bars are compared without the shift: the board gains room at the bottom, and what
        // hangs at the top must not follow.
        Near(bars, [.. new IOnNode[] { run.Board.SettingsButton, run.Board.StarsProgress }.Select(ScreenY)]);
        Assert.True(run.IsBoardAtRest);
    }

    [Fact]
    public void Advertisements_bought_off_on_the_map_and_delivered_during_a_level_give_the_board_the_banners_room()
    {
        using var run = GameRun.OnMap(level: 35, device: new Device { Services = { Payment = Conduct.Late(10) } });
        run.Tap(MapView.NoAds);
        run.AnswerStore("Buy");
        run.StartPlaying();
        float[] floor = BoardFloor(run);
        // This proves that the heights above were taken while the order was still on its way;
        // otherwise the comparison below would measure the same layout twice.
        Assert.True(WDPopups.Instance.IsBuyingNoAds);

        run.WaitUntil(() => !WDPopups.Instance.IsBuyingNoAds);
        run.Step();
        Near([.. floor.Select(y => y - Banner)], BoardFloor(run));
        Assert.True(run.IsBoardAtRest);
    }

    /// <summary>
    /// The last case matches neither condition in the test, so its level alone differs. At level 12
    /// the drop is 0: the room is kept free although the banner has yet to come.
    /// </summary>
    [Theory]
    [InlineData("bought them off", 35, Banner)]
    [InlineData("came from the segment that sees none", 35, Banner)]
    [InlineData("has not reached the banner's level", 12, 0)]
    public void The_map_keeps_the_banners_room_unless_the_player_sees_no_advertisements(
        string player, int level, float drop)
    {
        float[] kept;
        using (GameRun.OnMap(level: 35))
            kept = MapFloor();

        using var run = GameRun.OnMap(level, arrange: player == "bought them off" ? GameRun.RemoveAds : null);
        if (player == "came from the segment that sees none")
        {
            SegmentationManager.Instance.SetSourceSegment(SegmentationManager.ESourceSegment.ROI);
            run.Step();
        }
        Near([.. kept.Select(y => y - drop)], MapFloor());
    }

    /// <summary>The heights on the screen of the play button and the unseen buttons of the test mode.</summary>
    static float[] MapFloor() => [.. new IOnNode[] { MapView.BtnPlay, MapView.BtnTest1 }.Select(ScreenY)];

    /// <summary>The heights on the screen of the stack, the opened card, the undo button and the panel's end button.</summary>
    static float[] BoardFloor(GameRun run) =>
    [
        .. new IOnNode[] { run.Stack[0], run.Board.OpenedCard, run.Board.Undo.Btn, run.Board.EndTheGameIns.EndThaGame }
            .Select(ScreenY),
    ];

    static float ScreenY(IOnNode target) => GameRun.ScreenPoint(target).Y;

    /// <summary>
    /// Heights may differ by half a pixel. Zip stops at the shorter list, so both must come from
    /// the same measuring method.
    /// </summary>
    static void Near(float[] expected, float[] actual) =>
        Assert.All(expected.Zip(actual), pair => Assert.Equal(pair.First, pair.Second, 0.5f));
}
