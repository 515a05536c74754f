/*
 * Tests the language that levels are written in, from text to card records. The cases cover where
 * motifs put their cards and in which order, how settings end up in the fields of a level, and how
 * a bad line is refused with its file, line and reason. Order matters throughout, since cards are
 * referred to by their index.
 */
namespace Wendamar.Tests;

public class LevelTextTests
{
    /// <summary>
    /// Without a given spacing, a row sets its cards 80 apart: row 3 at 10,20 starts at 10 - 80 =
    /// -70. In the arc, 157.08 is a quarter of the way round a circle of radius 100, so each card
    /// turns by 90 degrees. The ring's second card is turned by -120, written as 60 because a half
    /// turn looks the same. A mirrored card on the axis gets no twin.
    /// </summary>
    [Theory]
    [InlineData("row 3 at 10,20", "-70,20 10,20 90,20")]
    [InlineData("peak 2 100,60", "0,30 -50,-30 50,-30")]
    [InlineData("column 3 inward", "0,40 0,-40 0,0")]
    [InlineData("row 4 10 weave", "-5,0 15,0 -15,0 5,0")]
    [InlineData("fan 3 100 90", "-100,0,90 0,100 100,0,-90")]
    [InlineData("arc 3 -100 157.08", "-100,100,-90 0,0 100,100,90")]
    [InlineData("ring 3 100", "0,100 87,-50,60 -87,-50,-60")]
    [InlineData("curve 3 -100,0 0,50 100,0", "-100,0,-45 0,50,-90 100,0,45")]
    [InlineData("card 0,50 -60,0,10 mirror", "0,50 -60,0,10 60,0,-10")]
    [InlineData("card 9,9; { card 0,50; card 0,90 } around 2; all at 1,0", "10,9 1,50 1,-50 1,90 1,-90")]
    public void Motifs_lay_their_cards_out_in_order(string text, string expected) => Assert.Equal(
        expected,
        string.Join(' ', LevelText.Level(text).OrderedCards.Select(card =>
            Field.Describe(card.pos) + (card.rotate == 0 ? "" : $",{card.rotate}"))));

    [Fact]
    public void A_source_can_say_everything_that_a_record_holds()
    {
        var level = LevelText.Level("""
            stack 9 stars 1,2,3 ease 4 streak 2joker,10coins wide
            fans A,10,K,K at 0,-200 vertical
            row 2 clouded is 10H,AS // a remark
            row 7 #1 bonus 3 #2 joker #3 book #4 key #5 glass #6 rabbit #7 carrot
            then
            peak 2 open chained #3 unchained deepest bomb 5 ladybug scrolling randomizer
            card 0,0 200,0 100,0 wire a
            """);

        // The fans are not cards. Row 2 takes indexes 0 and 1, row 7 takes 2 to 8, the peak on the
        // second board 9 to 11, and the wired cards 12 to 14.
        var cards = level.OrderedCards;
        Assert.True(level is { stackCount: 9, Star1: 1, Star2: 2, Star3: 3, isScrollingBoard: true });
        Assert.True(level is { CollectorCardIdx: 7, multiBoardData.StartBoardIdxes: [9], LevelConfig.MaxTrail: 4 });
        var stages = level.LevelConfig.StreakStages;
        Assert.Equal([(2, 1), (10, 2)], stages.Select(it => ((int)it.CradsInRow, (int)it.Bonus)));
        Assert.True(level.cardsLockerData is { Numbers: [0, 9, 12, 12], LockerPos.Y: -1, CardLockerDirection: > 0 });
        Assert.Equal(new(1.52f, 1.08f), level.cardsLockerData.LockedPannelSize);
        Assert.Equal([1, 1, 2, 3, 4, 5, 6, 0, 0], cards[..9].Select(card => (int)card.type));
        // A forced value is the rank from 0 times 4 plus the suit, so 10H is 9 * 4 + 3 = 39 and AS
        // is 0.
        Assert.True(cards is [{ forceValue: 39 }, { forceValue: 0 }, { bonusValue: 3 }, ..] && cards[8].CanCollected);
        Assert.True(cards[9] is { bombStepsValue: 5, canBlocked: true, isScrolling: true, Randomizer: true });
        // The bomb goes to the deepest card alone, index 9. The peak's #3 is index 11, which is
        // open while index 10 is not.
        Assert.True(cards[10] is { hasBomb: false, cardBinaryData: { is_binary: true, is_open: false } });
        Assert.True(cards[11].cardBinaryData.is_open);
        // Wires follow position, not the order of writing: the cards at 0, 200 and 100 are joined
        // as 12 to 14 to 13, and the last one leads nowhere.
        Assert.Equal([[14], [], [13]], cards[12..].Select(card => card.ElectricWiresConnected));
    }

    [Theory]
    [InlineData("blob 3", "expected a motif or a setting, but found 'blob'")]
    [InlineData("row", "expected a whole number from 1 to 255, but found nothing more")]
    [InlineData("row 3 at 5", "expected 2 numbers, but found '5'")]
    [InlineData("row 3 #4 joker", "expected a whole number from 1 to 3, but found '4'")]
    [InlineData("card is 1S", "expected a rank, but found '1'")]
    [InlineData("streak 11card,2joker", "expected a whole number from 1 to 10, but found '11'")]
    [InlineData("{ card", "this group is never closed")]
    [InlineData("row 2 rabbit", "a level has only one rabbit")]
    [InlineData("then; fans suits at 0,-200", "a locker cannot be on a later board")]
    [InlineData("fans suits at 0,-200; then; card clouded", "a locker cannot be on a later board")]
    [InlineData("row 200 flip at 0,9 flip", "400 cards are more than a level can hold")]
    [InlineData("level 2 \"Far\"; card 4000,0", "Card 0 has the coordinate 40, outside -32.768 to 32.767.")]
    public void A_bad_source_gets_its_file_line_and_reason(string line, string reason)
    {
        var text = $"level 1 \"Bad\"\n  card\n  {line}\n  card\n";
        // Listing every level makes a refusal in a later one, as in the case that begins level 2,
        // arise inside the assertion.
        var refusal = Assert.Throws<LevelSourceException>(() => LevelText.File("bad.level", text).ToList());
        Assert.Equal($"bad.level:3: {reason}", refusal.Message);
    }
}
