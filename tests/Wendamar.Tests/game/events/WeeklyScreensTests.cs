/*
 * Plays the weekly challenge through its screens: the panel on the map, the popup that announces a
 * challenge, the column of tiers and the gift that a full tier pays. GameRun either starts on the
 * map or, through InChallenge, inside a challenge with a chosen tier and item count. The tests
 * then tap and wait as a player would, and read the texts shown, the nodes and the events sent.
 * Tiers count from 0 in the code and from 1 in those events, so tier 29 is reported as "tier30".
 */
namespace Wendamar.Tests;

public class WeeklyScreensTests
{
    static WeeklyChallengeManager Weekly => WeeklyChallengeManager.Instance;

    [Fact]
    public void The_panel_is_locked_until_the_first_challenge_starts_whose_play_leads_on()
    {
        using var game = GameRun.OnMap(level: 10, arrange: GameRun.RemoveAds);
        game.SkipLevel();
        game.Wait(1.1f);
        Assert.True(game.Shows("Unlock at level 11"));

        var popup = game.WaitForPopup<WeeklyChallengePopup>();
        game.Wait(0.5f);
        Assert.False(game.Shows("Unlock at level 11"));
        Assert.NotNull(popup.m_bigImageContainer.Sprite);
        game.OpenPreGame();

        game.SettleOnMap();
        game.SkipLevel();
        game.WaitUntil(() => game.IsOnMap);
        game.Wait(1);
        Assert.True(game.IsOnMap, "An earlier Play must not start the next level too.");
    }

    [Fact]
    public void One_level_fills_two_tiers_and_the_rest_runs_into_the_third()
    {
        using var game = GameRun.InChallenge(items: 1);
        game.SkipLevel(weeklyItems: 5);
        // The bar first shows the state before the win. The 1 + 5 = 6 items then fill the goals of
        // 2 and 3 and leave 1 of 4.
        Assert.True(game.Shows("1/2"));
        var place = game.WaitFor<WeeklyChallengeHomePanel>()._uiGift.Node.LocalPosition;

        foreach (string full in new[] { "2/2", "3/3" })
        {
            game.WaitForTierGift();
            Assert.True(game.Shows(full));
            game.Tap("CLAIM");
            game.TapAt(GameRun.ScreenPoint(game.WaitFor<Map>()));
        }

        game.WaitUntil(() => game.IsOnMap);
        game.Wait(3);
        Assert.True(game.Shows("1/4"));
        Assert.Equal(["tier1", "tier2"], PaidTiers(game));
        Assert.Equal(WDRewords.FormatCoins(EconomyCenter.Instance.Coins), game.WaitFor<Wallet>().TxtCoins.Value);
        // The gift has been handed out twice by now and must be back exactly where it stood, or it
        // would drift with each claim.
        Assert.Equal(place, game.WaitFor<WeeklyChallengeHomePanel>()._uiGift.Node.LocalPosition);
    }

    [Fact]
    public void A_gift_left_unclaimed_is_offered_again_after_a_restart_and_the_last_tier_hides_the_panel()
    {
        using var game = GameRun.InChallenge(tier: 29, items: 99);
        // This brings 99 + 3 = 102 items to a goal of 100, and the gift is left unclaimed at the
        // restart.
        game.SkipLevel(weeklyItems: 3);
        game.WaitForTierGift();
        game.Restart();
        game.WaitForTierGift();
        Assert.True(game.Shows("100/100"), "A bar past its goal shows full.");
        game.Tap("CLAIM");
        game.WaitUntil(() => game.IsOnMap);

        Assert.Equal(["tier30"], PaidTiers(game));
        Assert.False(game.Shows<WeeklyChallengeHomePanel>());
    }

    [Fact]
    public void The_panel_goes_when_time_is_up_and_the_next_challenge_starts_afresh_with_its_own_pictures()
    {
        using var game = GameRun.InChallenge(tier: 2, items: 1);
        // Marking the running challenge as fixed keeps it out of the next draw, so a different one
        // with other pictures has to follow.
        Weekly.challenges["acorn-harvest"].Challenge.isFixed = true;
        Weekly.PlayerData.endDate.SetValue(SeverTime.Instance.Now!.Value);
        // The panel notices the end by itself within about a second; no level or popup is needed.
        game.Wait(1.1f);
        Assert.False(game.Shows<WeeklyChallengeHomePanel>());

        game.SkipLevel();
        game.WaitForPopup<WeeklyChallengePopup>();
        game.SettleOnMap();
        Assert.True(game.Shows("0/2"));
        game.OpenTiers();
        var tiers = game.WaitFor<WeeklyChallengeTiersPopup>();
        var doubled = tiers._elements.Select(tier => tier.m_rewardElement).First(it => it.WeeklyDoubleContainer.Active);
        Assert.Same(Weekly.GetPortraitSprite(), doubled.WeeklyDoubleImg.Sprite);
        Assert.Same(Weekly.GetCurrentChallengeProperties()!.LoadBigPicture(), tiers.m_bigImageContainer.Sprite);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    [InlineData(29)]
    public void The_column_opens_on_the_current_tier(int tier)
    {
        using var game = GameRun.InChallenge(tier);
        game.OpenTiers();
        var popup = game.WaitFor<WeeklyChallengeTiersPopup>();
        var (view, current) = (popup.m_scrollView.Node, popup._elements[tier].Node);

        // A row lies wholly inside the view while its distance from the middle is at most half the
        // difference of their heights; the 1 allows for rounding.
        Assert.InRange(MathF.Abs(view.ToLocal(current.Position).Y), 0, (view.Size.Y - current.Size.Y) / 2 + 1);
        Assert.Equal(
            new string('o', tier) + 'c' + new string('l', 29 - tier),
            string.Concat(popup._elements.Select(it => it.openGo.Active ? 'o' : it.lockedGo.Active ? 'l' : 'c')));
    }

    [Fact]
    public void The_information_returns_to_the_tiers_or_leads_on_to_play()
    {
        using var game = GameRun.InChallenge();
        game.OpenTiers();
        var tiers = game.WaitFor<WeeklyChallengeTiersPopup>();
        game.Tap(tiers.BtnInfo);
        game.Back();
        game.Step(2);
        game.Tap(tiers.BtnInfo);
        game.Wait(0.5f);
        game.OpenPreGame();
        Assert.False(game.Shows<WeeklyChallengeTiersPopup>());
    }

    [Fact]
    public void Without_the_clock_the_panel_and_the_column_say_so_until_it_is_back()
    {
        using var game = GameRun.InChallenge(items: 1);
        Weekly.GiveDoubleItemsReward(15);
        // Offline comes first, so that the second turn checks the recovery. The bar keeps its 1/2
        // in both, while the double time sign shows only with the clock.
        foreach (bool offline in new[] { true, false })
        {
            SeverTime.Instance.SetDebugOffLine(offline);
            game.WaitUntil(() => game.Shows("Offline") == offline && game.Shows("x2") != offline);
            game.OpenTiers();
            Assert.Equal((offline, !offline), (game.Shows("Connecting..."), game.Shows<WeeklyChallengeTierElement>()));
            game.SettleOnMap();
            Assert.True(game.Shows("1/2"));
        }
    }

    /// <summary>
    /// Rewards from other sources carry no challengeAction; OfType drops their nulls, which leaves
    /// the tiers in the order they were paid.
    /// </summary>
    static IEnumerable<string> PaidTiers(GameRun game) => game.Sent("rewardReceived")
        .Select(sent => sent.Params["challengeAction"]?.ToString()).OfType<string>();
}
