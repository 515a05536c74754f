/*
 * Plays a new game from the ACCEPT button through three levels, then restarts it and checks that
 * the coins and the opened level were kept.
 */
namespace Wendamar.Tests;

public class FirstLevelsTests
{
    [Fact]
    public void A_new_player_wins_three_levels_and_finds_the_coins_again_after_a_restart()
    {
        using var game = new GameRun();
        game.Wait(2);
        game.Tap("ACCEPT");
        Win(game, level: 1);
        Win(game, level: 2);
        game.SettleOnMap();
        game.StartLevel();
        Win(game, level: 3);
        game.SettleOnMap();
        // Read before the restart, so the text on the map afterwards is compared with the earlier
        // balance and not with itself.
        int coins = EconomyCenter.Instance.Coins;

        game.Restart();
        game.SettleOnMap();
        Assert.InRange(coins, 2300, 3000);
        Assert.True(game.Shows(WDRewords.FormatCoins(coins)));
        Assert.Equal(4, WDPlayerData.Instance.OpenedLvl.Value);
    }

    static void Win(GameRun game, int level)
    {
        game.WaitUntil(() => game.Shows<WDGame>() && game.Level.LevelIdx == level);
        game.WaitForPlay();
        game.PlayOn();
        game.WaitForPopup<LevelWonPopup>();
        game.Back();
    }
}
