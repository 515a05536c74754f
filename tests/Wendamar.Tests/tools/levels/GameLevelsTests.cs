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
            var fitting = Array.FindAll(left, card =>
                !deal.Covers(card).Any(left.Contains) && Math.Abs(card.forceValue / 4 - top / 4) is 1 or 12);
            if (fitting is [])
                return left is [] || (stack is [var drawn, .. var rest] && AlwaysWins(left, drawn, rest));
            return fitting.All(card => AlwaysWins([.. left.Except([card])], card.forceValue, stack));
        }
    }
}
