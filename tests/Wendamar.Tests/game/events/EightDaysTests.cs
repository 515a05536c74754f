/*
 * Runs the daily bonus, weekly challenge, crown rush and star tournament together over one long
 * game, so that their popups, rewards and saved state meet. The constructor swaps in easy levels,
 * Win and GiveUp play them, and StartNextDay restarts a day later and collects the daily bonus.
 * The steps build on each other: levels, crowns, stars and the counts of sent events carry over
 * from day to day, so a step added or removed shifts later numbers.
 */
namespace Wendamar.Tests;

/// <summary>One player meets every timed event by taps alone, from a Wednesday to the next.</summary>
public sealed class EightDaysTests : IDisposable
{
    /// <summary>Each card fits the one before, and the stack is long enough to find the first.</summary>
    const string EasyLevel = "stack 40 stars 100,200,300; row 6 is 2C,3C,4C,5C,6C,7C";

    readonly GameRun _game;

    public EightDaysTests()
    {
        // Ten copies of the same easy level replace the game's own level resource.
        byte[] levels = WDLevelsSetData.Of(Enumerable.Repeat(LevelText.Level(EasyLevel), 10)).ToBytes();
        var content = Device.Content.With(new Dictionary<string, byte[]?> { ["Levels/levels"] = levels });
        _game = GameRun.OnMap(level: 24, device: new() { Resources = content });
        // Each frame counts as a twentieth of a second.
        _game.FrameTime = () => 0.05f;
    }

    /// <summary>
    /// These three look the manager up at each use, so no test line holds on to an object from
    /// before a restart.
    /// </summary>
    static WeeklyChallengePlayerData Weekly => WeeklyChallengeManager.Instance.PlayerData;
    static StarTournamentPlayerData Tournament => StarTournamentManager.Instance.playerData;
    static int Crowns => CrownRushManager.Instance.GetRank();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_lives_through_eight_days_of_events()
    {
        // Wednesday: tiers and crowns, up to the tournament's level.
        WeeklyChallengeManager.Instance.DebugGenerateItems(6);
        Win(levels: 1);
        Assert.Equal((2, 2), (Weekly.currentTier.Value, Paid("weeklyChallenge")));
        // The first win went from level 24 to 25 and brought one crown; two more make three.
        Win(levels: 2);
        Assert.Equal(3, Crowns);
        GiveUp();
        Assert.Equal(0, Crowns);
        // Six wins in all lead from level 24 to 30, where the tournament button appears.
        Win(levels: 3);
        Assert.True(_game.Shows<StarTournamentButton>());

        // Thursday: the trusted clock is missing, and comes back.
        _game.Device.Services.SetNetwork(LocalServices.Conduct.Fails);
        // Kept to show that a day begun without the trusted clock does not cost the player the
        // tier.
        int tier = Weekly.currentTier.Value;
        StartNextDay();
        Assert.True(_game.Shows("Offline"));
        Win(levels: 1);
        _game.Device.Services.SetNetwork(LocalServices.Conduct.Works);
        _game.WaitUntil(() => !_game.Shows("Offline"));
        Assert.Equal(tier, Weekly.currentTier.Value);

        // Friday: the next challenge, and a late run up the leaderboard.
        StartNextDay(onArrival: () =>
        {
            // This has to run on arrival, because settling on the map comes next and the popup
            // would be gone. Other popups may lie on top, so it backs out until this one is idle.
            _game.BackOutUntil(() => _game.Find<WeeklyChallengePopup>() is { IsIdle: true });
            Assert.True(_game.Shows("Collect the weekly item to win rewards!"));
        });
        // Tier 0 shows that a fresh challenge has replaced the old one, the second to be started
        // in this game.
        Assert.Equal((0, 2), (Weekly.currentTier.Value, ChallengesStarted()));
        Win(levels: 16);
        _game.TapTournament();
        _game.WaitFor<NicknamePopup>();
        _game.Wait(1);
        _game.Type(_game.Find<TextField>()!, "Marigold");
        _game.Tap("CONFIRM");
        _game.WaitForPopup<StarTournamentListPopup>();
        Assert.True(_game.Shows("Marigold"));

        // Saturday: the prize.
        StartNextDay();
        _game.TapTournament();
        _game.WaitForPopup<StarTournamentFinishedPopup>();
        _game.Tap("Claim!");
        _game.ClaimChest();
        Assert.Equal((1, 3), (Paid("starTournament"), Tournament.league.Value));

        // Sunday to Wednesday. With Thursday, Friday and Saturday that makes seven new days, hence
        // seven daily bonuses; the league stays where Saturday's prize put it.
        for (int day = 5; day <= 8; day++)
            StartNextDay();
        Assert.Equal((7, 7, 3), (Paid("dailyBonus"), DailyBonus.Instance.CurrentDay, Tournament.league.Value));
    }

    /// <param name="onArrival">What the player sees before the map has settled.</param>
    void StartNextDay(Action? onArrival = null)
    {
        // Looks at the reports of the day that ends, before the restart begins a new one.
        _game.CheckReports();
        _game.Restart(TimeSpan.FromHours(24));
        _game.WaitFor<WDMap>();
        onArrival?.Invoke();
        _game.SettleOnMap();
        _game.VisitDailyBonus();
        _game.ClaimChest();
        _game.SettleOnMap();
    }

    void Win(int levels)
    {
        for (int i = 0; i < levels; i++)
        {
            _game.StartPlaying();
            _game.PlayOn();
            // Stops at the level that was not won, rather than at a later count that no longer
            // fits.
            Assert.True(_game.Board.IsWon);
            BackToMap();
        }
    }

    /// <summary>
    /// Leaves a started level by way of the settings and the quit question, which costs the crowns.
    /// </summary>
    void GiveUp()
    {
        _game.StartPlaying();
        _game.Tap(_game.Board.SettingsButton);
        _game.Tap(_game.WaitForPopup<GameSettingsPopup>().BtnExit);
        _game.WaitForPopup<RUSureQuitPopupAdapter>();
        _game.Tap("QUIT");
        BackToMap();
    }

    void BackToMap()
    {
        _game.BackOutUntil(_game.Shows<WDMap>);
        _game.SettleOnMap();
    }

    /// <summary>
    /// Counts rewards by the events the game sent, so a reward paid twice shows up here.
    /// </summary>
    int Paid(string source) => _game.Sent("rewardReceived").Count(sent => $"{sent.Params["rewardSource"]}" == source);

    int ChallengesStarted() => _game.Sent("challenge").Count(sent => $"{sent.Params["challengeAction"]}" == "started");
}
