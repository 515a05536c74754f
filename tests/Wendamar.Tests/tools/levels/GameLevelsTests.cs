/*
 * Holds the game's own levels to rules about the whole set: the packed file matches its sources,
 * play goes on past the last level, new elements arrive singly and boards differ. The tests share
 * one reading of the sources in a static field. The last test searches a scripted level's choices
 * itself instead of playing them in the game.
 */
namespace Wendamar.Tests;

public class GameLevelsTests
{
    static readonly LevelSources Sources = LevelSources.Read(LevelSources.GameFolder);

    [Fact]
    public void The_shipped_file_is_what_the_sources_build()
    {
        Assert.Empty(Sources.Problems());
        var shipped = Resources.InFolder(Resources.PackagedFolder).Bytes("Levels/levels");
        Assert.True(Sources.Build().SequenceEqual(shipped!), "Run `wendamar-tools levels build`.");
    }

    [Fact]
    public void After_the_last_level_the_game_goes_on_with_level_ten()
    {
        using var game = GameRun.Empty();
        var levels = WDDataCenter.Instance.LevelsSetData;
        levels.Load();
        Assert.Equal(Sources.Levels[9].Level.ToBytes(), levels.GetLevel(201).ToBytes());
    }

    [Fact]
    public void Elements_come_in_one_at_a_time_and_keep_returning()
    {
        var table = Sources.Introductions;
        short[] firstLevels =
        [
            table.bonus, table.binary, table.beetle, table.scrolling_card, table.bomb, table.mirror,
            table.scrolling_board, table.locker, table.collector, table.multiBoard, table.randomizer,
            table.box_and_key, table.electric_wire,
        ];
        Assert.Equal([5, 9, 12, 15, 18, 23, 27, 33, 38, 44, 50, 56, 62], firstLevels);
        // Each introducing level must hold exactly one element, so a new one is met without any
        // other.
        Assert.All(firstLevels, first => Assert.Single(Element.All, it => it.IsIn(Sources.Levels[first - 1].Level)));
        Assert.All(Element.All, element => Assert.True(Sources.Levels.Count(it => element.IsIn(it.Level)) > 12));
    }

    [Fact]
    public void No_two_boards_are_alike()
    {
        const float MostShared = 0.8f;
        var boards = Sources.Levels.SelectMany(level => level.Boards, (level, cards) => (level.Number, cards)).ToList();
        // Boards of the same level are not compared. The count is held against the larger board:
        // for 20 and 25 cards, more than 20 must lie within 0.15 of a card on the other.
        var alike =
            from first in boards
            from second in boards
            where first.Number < second.Number
            let shared = first.cards.Count(card => second.cards.Any(it => Vector2.Distance(it.pos, card.pos) < 0.15f))
            where shared > MostShared * Math.Max(first.cards.Length, second.cards.Length)
            select (first.Number, second.Number);
        Assert.Empty(alike);
    }

    /// <summary>These levels refuse a draw while a card fits, and offer no way out when the stack is spent.</summary>
    [Theory]
    [InlineData(1, 23)]
    [InlineData(2, 11, 9, 2)]
    public void The_scripted_levels_are_won_whatever_is_tapped(int number, int opened, params int[] draws)
    {
        var deal = Deal.AllOf(Sources.Levels[number - 1]).Single();
        Assert.All(deal.Cards, card => Assert.Equal(WDevel.Card.ECardType.FORCE_VALUE, card.type));
        Assert.True(AlwaysWins(deal.Cards, opened, draws));

        bool AlwaysWins(WDevel.Card[] left, int top, int[] stack)
        {
            // Four values share a rank, so 23 has rank 5 and takes ranks 4 and 6. A difference of
            // 12 joins king and ace.
            var fitting = Array.FindAll(left, card =>
                !deal.Covers(card).Any(left.Contains) && Math.Abs(card.forceValue / 4 - top / 4) is 1 or 12);
            if (fitting is [])
                return left is [] || (stack is [var drawn, .. var rest] && AlwaysWins(left, drawn, rest));
            // One losing choice fails the level. The recursion ends because each call uses up a
            // card or a draw.
            return fitting.All(card => AlwaysWins([.. left.Except([card])], card.forceValue, stack));
        }
    }
}
