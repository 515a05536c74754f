/*
 * Covers three small popups: the rating request after a win, the nickname entry and the map's
 * settings. Each test opens its popup on a run at level 8, acts as a player would, and checks both
 * the stored value and what stays on screen.
 */
using RateUsType = Wendamar.RateUsCenter.RateUsType;

namespace Wendamar.Tests;

public class SmallPopupTests
{
    [Theory]
    [InlineData(0, "SUBMIT", "NEVER")]
    [InlineData(3, "SUBMIT", "NEVER")]
    [InlineData(4, "SUBMIT", "NONE")]
    [InlineData(5, "LATER", "LATER")]
    public void After_a_win_only_a_good_rating_opens_the_review(int stars, string button, string stored)
    {
        using var run = GameRun.OnMap(level: 8);
        run.StartLevel();
        RateUsCenter.Instance.Prepare(WDMain.Instance);
        WDMain.Instance.LevelWon();
        run.Tap(run.WaitForPopup<LevelWonPopup>().BtnNext);
        var rating = run.WaitForPopup<RateusPopup>();
        // Stars counts from zero, so a rating of 0 has no star to tap.
        if (stars > 0)
            run.Tap(rating.Stars[stars - 1]);
        run.Tap(button);
        run.Wait(1);

        Assert.Equal(Enum.Parse<RateUsType>(stored), CommonPlayerData.Instance.RateUsState.Value);
        Assert.Equal(stars == 4, run.Shows("THANK YOU!"));
        if (stars == 4)
            run.Tap("OK");
        run.SettleOnMap();
    }

    [Theory]
    [InlineData("Al", "")]
    [InlineData("shit", "")]
    [InlineData("Ada", "Ada")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123456789", "abcdefghijklmnopqrstuvwxyz012345")]
    public void Only_a_fit_nickname_is_stored_and_closes_the_popup(string typed, string stored)
    {
        using var run = GameRun.OnMap(level: 8);
        WDPopups.Instance.StartRoutine(WDPopups.Instance.NicknamePopup.OpenToCloseFlow());
        var field = run.WaitFor<TextField>();
        // The field opens with a suggested name, which the typed text then replaces.
        Assert.Matches(@"^Player_\d{6}$", field.Value);
        run.Type(field, typed);
        // Going back is the attempt to close, and only an accepted name lets it succeed.
        run.Back();

        Assert.Equal(stored, CommonPlayerData.Instance.NickName.Value);
        Assert.Equal(stored == "", run.Shows<NicknamePopup>());
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("gdpr", true)]
    public void The_maps_settings_mute_the_game_and_offer_targeted_ads_by_region(string region, bool offered)
    {
        using var run = GameRun.OnMap(level: 8, device: new Device { Services = { Region = region } });
        run.Tap(Shopping.MapView.Settings);
        run.Tap(run.WaitForPopup<MapSettingsPopup>().Effects.Btn);

        Assert.True(GameSoundEffects.Instance.IsMuted);
        Assert.Equal(offered, run.Shows<OnOffTargetedAds>());
        run.SettleOnMap();
    }
}
