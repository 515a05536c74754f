/*
 * Exercises the settings popup as it opens inside a level: its switches, and giving up the level.
 * OpenInLevel begins play from the map and presses the back key, and each test then taps buttons
 * and checks the popups, texts, sounds and reported events that follow. Giving up passes through a
 * confirmation popup when something is at stake, and goes straight to the lost-level popup when
 * lives are unlimited.
 */
namespace Wendamar.Tests;

public class GameSettingsTests
{
    [Fact]
    public void Muting_is_silent_and_is_remembered_like_the_choice_about_advertisements()
    {
        using var game = GameRun.OnMap(level: 4, device: new Device { Services = { Region = "ccpa" } });
        var settings = OpenInLevel(game);
        // Earlier sounds are dropped here, so the later check for silence counts from the muting
        // tap itself.
        game.Recorder.Sounds.Clear();
        game.Tap(settings.Effects.Btn);
        game.Tap(settings.TargetedAds.Btn);

        game.Restart();
        game.SettleOnMap();
        settings = OpenInLevel(game);
        Assert.Contains("Targeted Ads : OFF", game.Texts);
        Assert.Empty(game.Recorder.Sounds);

        game.Tap(settings.Effects.Btn);
        // The click belongs to the very tap that turns the effects on again, so the switch has to
        // take effect before the sound is asked for.
        Assert.True(game.Recorder.Heard(Sounds.ClickedBtn));
    }

    [Fact]
    public void Level_one_cannot_be_given_up()
    {
        using var game = GameRun.Returning(level: 1);
        game.WaitForPlay();
        game.Back();
        var settings = game.WaitForPopup<GameSettingsPopup>();

        Assert.False(settings.BtnExit.Node.Active);
        Assert.False(settings.TargetedAds.Node.Active);
    }

    [Fact]
    public void Giving_up_asks_first_and_the_back_key_means_stay()
    {
        using var game = GameRun.OnMap(level: 4);
        var settings = OpenInLevel(game);
        game.Tap(settings.BtnExit);
        game.WaitForPopup<RUSureQuitPopupAdapter>();
        Assert.Contains("You will lose a life!", game.Texts);
        // Back closes only the question. The settings stay open beneath it, which is why their
        // exit button can be tapped again.
        game.Back();
        game.Wait(0.5f);

        game.Tap(settings.BtnExit);
        game.WaitForPopup<RUSureQuitPopupAdapter>();
        // Asking twice has reported nothing yet; the level ends only with the tap on QUIT.
        Assert.Empty(game.Sent("levelEnded"));
        game.Tap("QUIT");
        game.WaitForPopup<LevelLosePopup>();
        // One modal means that neither the settings nor the question is left under the lost-level
        // popup.
        Assert.Single(game.All<Modal>());
        Assert.Single(game.Sent("levelEnded"));
    }

    [Fact]
    public void With_nothing_at_stake_the_level_ends_without_a_question()
    {
        using var game = GameRun.OnMap(level: 4, arrange: () => LivesFeature.Instance.GiveUnlimitedLives(30));
        game.Tap(OpenInLevel(game).BtnExit);

        Assert.True(game.WaitForPopup<LevelLosePopup>().UnlimitedLivesIcon.Active);
    }

    [Fact]
    public void Giving_up_ends_the_level_while_the_settings_are_still_up()
    {
        using var game = GameRun.OnMap(level: 4, arrange: () => LivesFeature.Instance.GiveUnlimitedLives(30));
        var settings = OpenInLevel(game);
        // The probe runs at the moment the popup's node is hidden. A single false shows that the
        // board's settings button was already disabled by then, and that the popup was hidden just
        // once.
        var witness = settings.Node.Add(new HidingWitness(() => game.Board.SettingsButton.Interactable));
        game.Tap(settings.BtnExit);

        game.WaitForPopup<LevelLosePopup>();
        Assert.Equal([false], witness.SeenOnHiding);
        Assert.Equal("aborted", (string?)Assert.Single(game.Sent("levelEnded")).Params["levelResult"]);
    }

    /// <summary>Notes what a probe says each time its node is hidden.</summary>
    sealed class HidingWitness(Func<bool> probe) : Component
    {
        public List<bool> SeenOnHiding { get; } = [];

        protected override void OnDisable() => SeenOnHiding.Add(probe());
    }

    [Fact]
    public void Giving_up_names_all_that_is_at_stake()
    {
        using var game = GameRun.OnMap(level: 30, arrange: () =>
        {
            WeeklyChallengeManager.Instance.StartChallenge("acorn-harvest", SeverTime.Instance.Now!.Value.AddDays(2));
            CrownRushManager.Instance.LevelWin();
            // Two wins bring the crown rush to the picture for 2, which is compared below.
            CrownRushManager.Instance.LevelWin();
            CrownRushManager.Instance.ShowInfoPopup.SetValue(false);
        });
        var settings = OpenInLevel(game);
        // The collected item and the three-star score are set during the level, so that the
        // challenge and the stars are at stake as well.
        WeeklyChallengeManager.Instance.OnItemCollected();
        game.Level.Score = game.Level.Level.Star3;
        game.Tap(settings.BtnExit);
        var stake = game.WaitForPopup<RUSureQuitPopupAdapter>().RUSureQuitPopup;

        // The last value is false because the line about lives gives way to the general text when
        // more than a life would be lost.
        Assert.Equal(
            (true, true, true, true, true, false),
            (stake.LivesContainer.Active, stake.StarsConatiner.Active, stake.CRContainer.Active,
                stake.WCContainer.Active, stake.TxtRewords.Node.Active, stake.TxtLives.Node.Active));
        Assert.Same(PBCommon.GetCRSprite(2), stake.CRImg.Sprite);
        Assert.Same(WeeklyChallengeManager.Instance.GetPortraitSprite(), stake.WCImg.Sprite);
        // Assert.Same also passes when both sides are null, so the picture is checked for presence
        // separately.
        Assert.NotNull(stake.WCImg.Sprite);
        Assert.Contains("You will lose all this!", game.Texts);
    }

    /// <summary>
    /// Expects the game to stand on the map, as play is started from there.
    /// </summary>
    static GameSettingsPopup OpenInLevel(GameRun game)
    {
        game.StartPlaying();
        game.Back();
        return game.WaitForPopup<GameSettingsPopup>();
    }
}
