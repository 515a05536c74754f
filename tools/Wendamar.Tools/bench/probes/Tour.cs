using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary>A returning player's way through the real program, with the time that each drawn frame took.</summary>
sealed class Tour
{
    const int Moves = 12;
    const int WheelNotches = 12;

    readonly FrameLoop _loop;
    double _frameStart;

    public Tour(FrameLoop loop)
    {
        _loop = loop;
        loop.Window.WaitsForDisplay(false);
        loop.Run(shouldEnd: () => loop.World.IsQuitting || StartUp.ShowsMap(loop.World));
        loop.FrameEnded += EndFrame;
        Game = new GameRun(loop.World, RunFrame);
    }

    /// <summary>Is given the milliseconds of a frame, from taking its events until the driver has drawn it.</summary>
    public Action<double>? FrameDrawn { get; set; }

    public GameRun Game { get; }

    /// <summary>Opens the daily chest, up to the moment when its gifts start for the map.</summary>
    public void ClaimDailyBonus()
    {
        Game.SettleOnMap();
        Game.VisitDailyBonus();
        Game.ClaimChest();
    }

    public void WatchFlights() => Game.Wait(2);

    public void OpenLeaderboard()
    {
        Game.SettleOnMap();
        Game.TapTournament();
        Game.WaitForPopup<StarTournamentListPopup>();
    }

    public void ScrollLeaderboard()
    {
        var middle = GameRun.ScreenPoint(Game.WaitFor<ScrollView>());
        for (int notch = 0; notch < 2 * WheelNotches; notch++)
        {
            Game.World.Input.Wheel(new(0, middle), notch < WheelNotches ? -2 : 2);
            Game.Wait(0.12f);
        }
    }

    public void VisitShop()
    {
        Game.SettleOnMap();
        Game.Tap(WDMain.Instance.Map.OSRCMap.Wallet.BtnWallet);
        Game.WaitForPopup<ShopPopupAdapter>();
        Game.SettleOnMap();
    }

    public void StartLevel()
    {
        Game.SettleOnMap();
        Game.StartLevel();
        Game.WaitForPlay();
    }

    public void PlaySomeMoves() => Game.PlayOn(Moves);

    void RunFrame()
    {
        _frameStart = Probe.Now;
        _loop.TakeEvents();
        _loop.RunFrame();
    }

    void EndFrame(bool drawn)
    {
        if (!drawn || FrameDrawn is null)
            return;

        _loop.Window.FinishDrawing();
        FrameDrawn(Probe.Now - _frameStart);
    }
}
