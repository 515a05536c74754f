/*
 * Plays the stars chest and the levels chest on the map: what they say while they are short of
 * their goal, how a win fills them, and how opening one pays its gift. A test sets the starting
 * point through UpdateReched, the level or LevelsChestNext, and then taps through the popup. The
 * opening takes two taps, one to open and one to collect, and TapChest makes one of them. The
 * results are read from the coins, the texts, the fill of the bars, the sounds and the events
 * sent.
 */
using static Wendamar.WDDataCenter.Gifts;

namespace Wendamar.Tests;

public class ChestTests
{
    [Fact]
    public void A_chest_that_is_not_full_tells_what_is_missing()
    {
        using var game = GameRun.OnMap(level: 7, arrange: () => WDStarsChest.Instance.UpdateReched(14));
        game.Tap("14/20");
        game.Back();
        game.WaitForPopup<ChestPopupAdapter>();
        Assert.True(game.Shows("Stars Chest") && game.Shows("Collect 6 stars \n to open!"));
        game.Tap("OK");
        game.Step();

        game.Tap("Level 10");
        game.WaitForPopup<ChestPopupAdapter>();
        Assert.True(game.Shows("Levels Chest") && game.Shows("Reach Level 10 \n to open"));
        // The same popup serves both chests, so the text of the stars chest must be gone when the
        // levels chest is shown.
        Assert.False(game.Shows("Collect 6 stars \n to open!"));
        game.Back();
        Assert.True(game.IsOnMap);
    }

    [Fact]
    public void A_win_fills_both_chests_from_where_they_stood_before_play_goes_on()
    {
        using var game = GameRun.OnMap(level: 9, arrange: () => WDStarsChest.Instance.UpdateReched(19));
        game.SkipLevel();
        game.WaitUntil(() => game.IsUncovered);
        Assert.True(game.Shows("17/20") && !game.Shows("OPEN"));
        // The levels bar starts from level 9 of 10, the state before the win, and fills once the
        // map is free.
        AssertFilled(0.9f, game.Find<LevelsChestMap>()!);

        game.WaitUntil(() => game.IsOnMap);
        Assert.True(game.Shows("+3"));
        Assert.Equal(2, game.Texts.Count(text => text == "OPEN"));
        Assert.All(game.All<ChestMap>(), chest => AssertFilled(1, chest));

        // The sounds of the first win are cleared, so what is checked below belongs to the second
        // win, which finds both chests full and must send no stars flying.
        game.Recorder.Sounds.Clear();
        game.SkipLevel();
        game.SettleOnMap();
        Assert.Equal(2, game.Texts.Count(text => text == "OPEN"));
        Assert.False(game.Recorder.Heard(Sounds.StarsEnterScreen));
    }

    [Theory]
    [InlineData("levelChest", "Level 30", 0.3f)]
    [InlineData("starsChest", "0/20", 0f)]
    public void A_full_chest_pays_what_it_shows_once_it_is_claimed(string source, string objective, float fill)
    {
        using var game = GameRun.OnMap(level: 23, coins: 1000, arrange: () =>
        {
            WDPlayerData.Instance.LevelsChestNext.SetValue(20);
            WDStarsChest.Instance.UpdateReched(20);
        });
        // The chest is looked up at every call, because the restart builds the map anew and a node
        // kept from before would be stale.
        ChestMap Chest() => source == "levelChest" ? game.WaitFor<LevelsChestMap>() : game.WaitFor<StarsChestMap>();

        // Closing the game over an open chest neither pays nor empties it.
        game.Tap(Chest().Btn);
        game.TapChest();
        game.Restart();
        game.SettleOnMap();
        Assert.Equal(1000, EconomyCenter.Instance.Coins);

        game.Tap(Chest().Btn);
        game.TapChest();
        game.WaitForPopup<OpenPresentPopupAdapter>();
        // Single fails if none or several of the amounts are shown, so this both reads the gift
        // and checks that there is just one.
        int coins = ((int[])[200, 300, 500]).Single(amount => game.Shows($"X{amount}"));
        game.TapChest();
        game.Wait(4);

        Assert.Equal(1000 + coins, EconomyCenter.Instance.Coins);
        Assert.True(game.Shows($"1,{coins}") && game.Shows(objective) && game.IsOnMap);
        // At level 23 with a chest just claimed at 20, the next is due at 30, so the bar stands at
        // 3 / 10 = 0.3. The stars chest starts over at 0.
        AssertFilled(fill, Chest());
        Assert.Contains(game.Events, sent => sent.Params.ToJsonString().Contains(source, StringComparison.Ordinal));
    }

    [Fact]
    public void The_opening_takes_neither_early_taps_nor_the_back_key()
    {
        using var game = GameRun.OnMap(level: 5, arrange: () => WDStarsChest.Instance.UpdateReched(20));
        game.Tap("OPEN");
        var claim = game.WaitFor<ChestOpenArt>().BtnClaim;
        foreach (string hint in (string[])["Tap to open", "Tap to collect"])
        {
            // This tap comes too early and the Back below is refused, so the hint must still be
            // showing; the second tap, after the wait, is the one that moves on.
            game.Tap(claim);
            game.Wait(2);
            game.Back();
            Assert.True(game.Shows(hint));
            game.Tap(claim);
        }
        game.Step(2);
        Assert.True(game.IsOnMap);
        Assert.True(game.Recorder.Heard(Sounds.StarChestIn) && game.Recorder.Heard(Sounds.StarChestOpen));
    }

    [Theory]
    [InlineData(1, "Reward_chest_animation_01")]
    [InlineData(2, "Reward_chest_animation_02")]
    [InlineData(3, "Reward_chest_animation_03")]
    public void A_chest_breathes_its_idle_light_while_it_opens_for_its_gifts(int count, string opening)
    {
        using var game = GameRun.OnMap(level: 12);
        var popup = WDPopups.Instance.OpenPresentPopupAdapter;
        Gift[] gifts = [.. Enumerable.Repeat(new Gift(EGift.COINS_PACK, 100), count)];
        WDMain.Instance.Map.StartRoutine(popup.ShowUntilClaimed(gifts, ChestOpenArt.EChestType.LevelChest));
        game.TapChest();
        var animators = popup.OSPopup.Node.AllBelow<Animator>();
        string[] playing = ["Reward_chest_animation_idle", opening];

        game.Step();
        // Intersect keeps the animators' order and drops repeats, so this asks for the idle light
        // and the opening together. It is asked again two seconds later, because the idle light
        // must go on beside the opening.
        Assert.Equal(playing, animators.Select(animator => animator.Current?.Name).Intersect(playing));
        game.Wait(2);
        Assert.Equal(playing, animators.Select(animator => animator.Current?.Name).Intersect(playing));
        Assert.Equal(count, game.Texts.Count(text => text == "X100"));
        Assert.True(game.Shows("Tap to collect"));
    }

    [Fact]
    public void A_chest_emptied_while_its_bar_is_still_filling_stays_empty()
    {
        using var game = GameRun.OnMap(level: 4, arrange: () => WDStarsChest.Instance.UpdateReched(19));
        game.SkipLevel();
        var chest = game.WaitFor<StarsChestMap>();
        // The chest is opened as soon as it can be tapped, with the stars of the win still flowing
        // in. The rest of that animation must not write the old count back.
        game.WaitUntil(() => game.CanTap(chest.Btn));
        game.Tap(chest.Btn);
        game.ClaimChest();
        game.Wait(3);
        Assert.True(game.Shows("0/20") && game.IsOnMap);
    }

    static void AssertFilled(float share, ChestMap chest) =>
        Assert.Equal(float.Lerp(0.065f, 0.936f, share), chest.m_fill.FillAmount, 0.001f);
}
