/*
 * Exercises AdsCenter against simulated advertisement services: interstitials, rewarded videos,
 * the banner and the choice about targeting. Conditions decides how a service behaves and is set
 * before Start where the first load depends on it; Device.Clock or Run.Wait then moves time.
 * Outcomes are read from return values, from texts on screen and from the events each service
 * received.
 */
using Wendamar.LocalServices;

namespace Wendamar.Tests;

public class AdsTests : ServiceTest
{
    static AdsCenter Ads => AdsCenter.Instance;

    [Fact]
    public void An_interstitial_holds_the_game_until_it_is_closed()
    {
        // The test's own button, there to show whether the open advertisement keeps taps from what
        // lies below it.
        var covered = Run.NewCanvas(order: 365).Button(Tone.Green, "PLAY");
        Assert.True(Ads.ShowInter());
        double gameTime = Time.Now;
        Run.Wait(2);
        // Two seconds of waiting leave Time.Now unchanged, so the game's time stands still while
        // the advertisement is open.
        Assert.Equal((true, false, gameTime), (Run.Shows("Advertisement"), Run.CanTap(covered), Time.Now));

        Run.Back();
        Run.Wait(1.5f);
        Assert.Equal((false, true, 1), (Run.Shows("Advertisement"), Run.CanTap(covered), Time.Scale));
        Assert.Equal(1, CommonPlayerData.Instance.InterAdsShowed.Value);
        Assert.Equal(["attribution", "events"], Run.Sent("i_ad").Select(sent => sent.Service));
        AssertHolds("{'ad_type':'interstitial','i_action':'shown','ad_source':'house'}", Run.Sent("i_ad").Last());
    }

    [Theory]
    [InlineData(null, 150)]
    [InlineData(5, 140)]
    [InlineData(20, 150)]
    public void Interstitials_keep_their_distance_which_an_early_video_shortens(int? videoAt, int nextAt)
    {
        Start();
        var shownAt = Device.Clock.GetUtcNow();
        Assert.True(Ads.ShowInter());
        Choose("CONTINUE");
        if (videoAt is { } second)
        {
            Device.Clock.SetUtcNow(shownAt.AddSeconds(second));
            Assert.True(Ads.ShowVideo());
        }

        // The clock is set and not waited for, so the limit can be checked to a hundredth of a
        // second on its refusing side and then exactly on it.
        Device.Clock.SetUtcNow(shownAt.AddSeconds(nextAt - 0.01));
        Assert.False(Ads.ShowInter());
        Device.Clock.SetUtcNow(shownAt.AddSeconds(nextAt));
        Assert.True(Ads.ShowInter());
    }

    [Theory]
    [InlineData("segment")]
    [InlineData("pack")]
    [InlineData("remove ads")]
    public void Some_players_see_no_advertisement_unasked(string why)
    {
        Start();
        var player = CommonPlayerData.Instance;
        // Each case switches on one of the three reasons and sets the other two to their harmless
        // value, so each must be enough alone.
        SegmentationManager.Instance.DetermineSourceSegment(why == "segment" ? "_roi_" : "");
        player.DidBuyStorePack.SetValue(why == "pack");
        player.DidBuyRemoveAds.SetValue(why == "remove ads");
        Ads.ShowBanner();
        Run.Step(2);
        Assert.Equal((false, false, 0), (Ads.ShowInter(), Ads.AdsAviable, Ads.GetBunnerHight()));
        Assert.Empty(Run.Texts);
        // A video is asked for by the player, so it stays available where the others are withheld.
        Assert.True(Ads.ShowVideo());
    }

    [Fact]
    public void Below_the_gates_nothing_shows_but_the_banners_room_is_kept()
    {
        Start();
        Ads.IgnoreAds(true);
        Ads.IgnoreRV(true);
        // Ignoring interstitials and videos is not enough to make advertisements unavailable; that
        // takes the banner as well.
        Assert.True(Ads.AdsAviable);
        Ads.IgnoreBunner(true);
        Ads.ShowBanner();
        Run.Step(2);
        Assert.Equal((false, false, false), (Ads.ShowInter(), Ads.ShowVideo(), Ads.AdsAviable));
        // The height stays reserved although nothing is drawn, unlike the 0 for players who are
        // spared advertisements.
        Assert.Equal(58, Ads.GetBunnerHight());
        Assert.Empty(Run.Texts);
    }

    [Fact]
    public void The_banner_shows_once_and_again_after_it_was_hidden()
    {
        Start();
        Ads.ShowBanner();
        Ads.ShowBanner();
        Choose("Ad");
        Ads.HideBunner();
        Assert.False(Run.Shows("Ad"));
        Ads.ShowBanner();
        Run.Wait(1.1f);
        // The second ShowBanner in a row must add no event, so the other "shown" can only come
        // from the call after hiding.
        Assert.Equal(
            ["shown", "tap", "shown"],
            Run.Sent("i_ad").Where(sent => sent.Service == "events").Select(sent => (string)sent.Params["i_action"]!));
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_half_a_minute()
    {
        Conditions.InterstitialLoad = Conduct.Fails;
        Start();
        // Only the load made during Start fails. The service works from here on, yet nothing can
        // show until the retry, which falls between 29.5 and 30.5 seconds.
        Conditions.InterstitialLoad = Conduct.Works;
        Run.Wait(29.5f);
        Assert.False(Ads.ShowInter());
        Run.Wait(1);
        Assert.True(Ads.ShowInter());
    }

    [Theory]
    [InlineData("watched", 0, "REWORDED")]
    [InlineData("watched", 0.3f, "REWORDED")]
    [InlineData("watched", 0.7f, "SKIPPED")]
    [InlineData("left", 0, "SKIPPED")]
    [InlineData("broken", 0, "SKIPPED")]
    public void A_video_pays_when_watched_and_rewarded_in_time(string course, float rewardDelay, string outcome)
    {
        Conditions.VideoReward = Conduct.Late(rewardDelay);
        Conditions.VideoStart = course == "broken" ? Conduct.Fails : Conduct.Works;
        Start();
        Assert.True(Ads.ShowVideo());
        Run.Wait(1);
        if (course == "left")
            Run.Back();

        Run.WaitUntil(() => Ads.GetRVState() != IAdsImpl.VideoState.SHOWING, HouseCard.ClipSeconds);
        Assert.Equal((outcome, 1), (Ads.GetRVState().ToString(), Time.Scale));
        Run.Wait(1);
        if (outcome == "REWORDED")
            Assert.Equal(2, Run.Sent("i_watch_ended").Count());
    }

    [Fact]
    public void The_targeted_ads_choice_reaches_the_service_at_once_and_at_the_next_start()
    {
        // With any other service this yields false and null, which no assertion below accepts.
        static (bool, string) Told() =>
            OutsideServices.Current.Ads is HouseAds ads ? (ads.Consents, ads.MetaData["do_not_sell"]) : default;

        Start();
        Assert.Equal((true, "false"), Told());
        // The choice must arrive without a restart. The do_not_sell flag is the opposite of the
        // consent, so both values flip together.
        GDPRPolicy.Instance.TargetedAds = false;
        Assert.Equal((false, "true"), Told());
        Run.Restart();
        Assert.Equal((false, "true"), Told());
    }
}
