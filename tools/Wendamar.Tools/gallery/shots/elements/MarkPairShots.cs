namespace Wendamar.Tools;

/// <summary>
/// Every two marks that can share a card, side by side: those that a level may give, the weekly item beside those it
/// may sit with, and the ladybug on a marked card that also carries another element. Each board is shot at the
/// stage's size and in the smallest window.
/// </summary>
static class MarkPairShots
{
    /// <summary>The level's words for each element that a level may put on a plain card.</summary>
    static readonly string[] LevelMarks =
        ["chained", "unchained", "bomb 3", "ladybug", "carrot", "randomizer", "scrolling", "wire a"];

    public static void Shoot(Album album)
    {
        ShootLevelPairs(album);
        ShootItemPairs(album);
        ShootLadybugPairs(album);
    }

    static void ShootLevelPairs(Album album)
    {
        var pairs = (from i in Enumerable.Range(0, LevelMarks.Length)
                     from j in Enumerable.Range(i + 1, LevelMarks.Length - i - 1)
                     where !(LevelMarks[i].EndsWith("chained") && LevelMarks[j].EndsWith("chained"))
                     select $"{LevelMarks[i]} {LevelMarks[j]}").ToArray();
        var cards = pairs.Select((marks, n) => $"card {Column(n, 6, 90)},{Row(n, 6, 140)} {marks}");
        using var game = Play.Level($"stack 9 stars 90,300,500; {string.Join("; ", cards)}", "KS");
        ShootBoth(album, game, "level-pairs");
    }

    static void ShootItemPairs(Album album)
    {
        using var game = GameRun.InChallenge();
        game.DealWithItems(
            """
            stack 9 stars 90,300,500
            card -180,200 is 8H; card -60,200 is 9C chained; card 60,200 is 10D unchained
            card 180,200 is JS scrolling; card -180,20 is QH scrolling
            card -60,20 is KD wire a; card 60,20 is 2S wire a; card 180,20 is 3C glass
            card -120,-160 is 2C
            """,
            items: 9,
            opened: "3S");

        // The mirror shows its frame, and its item, once a card is played.
        game.PlayCards("2C");
        game.Settle();
        ShootBoth(album, game, "item-pairs");
    }

    static void ShootLadybugPairs(Album album)
    {
        string[] partners = ["", "chained", "unchained", "bomb 3", "carrot", "randomizer", "scrolling", "wire a"];
        foreach (string partner in partners)
        {
            string rabbit = partner == "carrot" ? "; card 0,-200 is 5C rabbit" : "";
            using var game = Play.Level(
                $"stack 9 stars 90,300,500; row 2 160 is 8H,9D ladybug {partner}{rabbit}", "KS");
            game.Settle();
            ShootBoth(album, game, $"ladybug-{(partner == "" ? "alone" : partner.Split(' ')[0])}");
        }
    }

    static void ShootBoth(Album album, GameRun game, string name)
    {
        album.Shoot(game, name);
        album.ShootSmallest(game, $"{name}-smallest");
    }

    static int Column(int n, int columns, int apart) => (int)((n % columns - (columns - 1) / 2f) * apart);

    static int Row(int n, int columns, int apart) => 280 - n / columns * apart;
}
