/*
 * Checks the map at rest, during its entrance, and around the purchase that removes
 * advertisements. The tests step the run themselves where the exact moment matters, and otherwise
 * wait for the map to be free.
 */
namespace Wendamar.Tests;

public class MapTests
{
    [Fact]
    public void With_nothing_to_collect_the_map_is_nearly_still()
    {
        const int Frames = 600;
        using var game = GameRun.OnMap(level: 5);
        game.Wait(4);

        var picture = new DrawList();
        int redrawn = 0;
        for (int i = 0; i < Frames; i++)
        {
            game.Step();
            redrawn += picture.Read(game.World.Scene) ? 1 : 0;
        }
        // At most 30 of the 600 frames may change the picture; the lower bound of one fails a
        // picture that never reports any change.
        Assert.InRange(redrawn, 1, Frames / 20);
    }

    [Fact]
    public void Play_is_not_taken_until_the_map_has_entered()
    {
        using var game = GameRun.Returning(level: 5);
        var map = game.WaitFor<Map>();
        // Picks a moment inside the entrance, when the button already takes taps but its parent is
        // still growing.
        game.WaitUntil(() => game.CanTap(map.BtnPlay) && map.BtnPlay.Node.Parent!.LocalScale.X > 0.5f);
        game.Tap(map.BtnPlay);

        game.WaitUntil(() => game.IsOnMap, seconds: 2);
    }

    [Fact]
    public void Advertisements_can_be_bought_off_once_they_have_begun()
    {
        using (var early = GameRun.OnMap(level: 10))
            Assert.False(early.Find<Map>()!.NoAds.Node.Active);

        using var game = GameRun.OnMap(level: 12, coins: 500);
        var noAds = game.Find<Map>()!.NoAds;
        foreach (string answer in (string[])["Cancel", "Buy"])
        {
            // Checked in both rounds, so it also proves that Cancel left the 500 coins alone
            // before Buy adds 2,000.
            Assert.Contains("500", game.Texts);
            game.Tap(noAds);
            game.Wait(1);
            game.Tap(answer);
            game.Wait(1);
        }

        Assert.False(noAds.Node.Active);
        Assert.Contains("2,500", game.Texts);
        Assert.Single(game.Sent("buy_pack"));
    }
}
