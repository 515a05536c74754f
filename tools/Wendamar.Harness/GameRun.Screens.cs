using System.Runtime.CompilerServices;

namespace Wendamar.Harness;

// Ways to the game's screens.
public sealed partial class GameRun
{
    const int StartingCoins = 2000;
    const float SecondsOfEarlierRun = 3.5f;

    /// <summary>No popup and no transition cover lies over the screen.</summary>
    public bool IsUncovered => !Shows<Modal>();

    /// <summary>The map is shown, has played out its gains, and would take a tap on play.</summary>
    public bool IsOnMap => Find<WDMap>() is { CanPlay: true } && IsUncovered;

    /// <summary>Starts the whole game for a returning player, and waits on the map with nothing over it.</summary>
    /// <inheritdoc cref="Returning"/>
    public static GameRun OnMap(int level, int coins = StartingCoins, Action? arrange = null, Device? device = null)
    {
        var run = Returning(level, coins, arrange, device);
        run.SettleOnMap();
        return run;
    }

    /// <summary>Starts the whole game for a player who has consented, knows undo and has opened every chest.</summary>
    /// <param name="arrange">Changes more of the stored state, in an earlier run that has the services only.</param>
    public static GameRun Returning(int level, int coins = StartingCoins, Action? arrange = null, Device? device = null)
    {
        device ??= new Device();
        using (var earlier = ServicesOnly(device))
        {
            earlier.Wait(SecondsOfEarlierRun);
            GDPRPolicy.Instance.SetUserAccept(GDPRPolicy.EPolicyDialog.GDPR, true);
            WDPlayerData.Instance.OpenedLvl.SetValue(level);
            WDLevelsChest.Instance.Collected();
            WDGame.BindUndoTutorialFlag().SetValue(true);
            CommonPlayerData.Instance.Coins.SetValue(coins);
            arrange?.Invoke();
            earlier.World.Close();
        }
        return new GameRun(device);
    }

    /// <summary>Waits for the map, closing with the back key whatever it opens by itself.</summary>
    public void SettleOnMap()
    {
        WaitFor<WDMap>();
        BackOutUntil(() => IsOnMap);
    }

    /// <summary>Dismisses whatever covers the screen, until the condition holds.</summary>
    public void BackOutUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(
            () =>
            {
                if (!condition() && !IsUncovered)
                    Dismiss();
                return condition();
            },
            what: what);

    /// <summary>Waits until a popup of the type is shown and takes input.</summary>
    internal T WaitForPopup<T>() where T : Component, IPopup
    {
        WaitUntil(() => Find<T>() is { IsIdle: true }, what: typeof(T).Name);
        return Find<T>()!;
    }

    /// <summary>Taps the map's play button, and waits until the pre-game popup takes input.</summary>
    internal PreGamePopup OpenPreGame()
    {
        Tap("PLAY");
        return WaitForPopup<PreGamePopup>();
    }

    /// <summary>From the map through the pre-game popup, until the cover has lifted from the board.</summary>
    public void StartLevel()
    {
        Tap(OpenPreGame().BtnPlay);
        WaitUntil(() => Shows<WDGame>() && IsUncovered);
    }

    /// <summary>From the map into the next level, until it would take the first move.</summary>
    public void StartPlaying()
    {
        StartLevel();
        WaitForPlay();
    }

    /// <summary>Waits until a level is dealt and would take the first move.</summary>
    public void WaitForPlay() =>
        ReadTutorialsUntil(() => Shows<WDGame>() && IsUncovered && IsBoardAtRest, "a level to begin");

    /// <summary>Presses the back key, except on a weekly tier's gift, which can only be claimed.</summary>
    void Dismiss()
    {
        if (Find<WeeklyChallengeRewardOverlay>() is { AwaitsClaim: true } && All<Modal>().Count == 1)
            TapAt(ScreenPoint(WaitFor<Map>()));
        else
            Back();
    }
}
