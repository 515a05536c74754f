/*
 * Runs short level texts through the level checks, which return the reasons why a level would
 * mislead or could not be finished. One group of cases must raise a given reason, the other must
 * raise none, and several pairs sit on either side of a limit. A helper turns each text into a
 * level source before it is checked.
 */
namespace Wendamar.Tests;

public class LevelChecksTests
{
    /// <summary>
    /// The start of a level with a locker, ending in a separator so that a case can add cards. Its
    /// own two clouded cards do not count as plain: adding row 3 is refused, while row 4 passes.
    /// </summary>
    const string Locker = "fans suits at 0,0; row 2 at 0,200 clouded; ";

    /// <summary>
    /// Only one problem has to contain the words, so a case may raise others too. Cards named later
    /// lie on top: in a column of 2, #1 rabbit is covered by #2 carrot. A key on a later board does
    /// not serve a book on the first.
    /// </summary>
    [Theory]
    [InlineData("card 253,0", "outside the board")]
    [InlineData("wide; card -253,0", "outside the board")]
    [InlineData("card 0,-275,20", "over the stack")]
    [InlineData("row 2 73", "nearly touch")]
    [InlineData("row 2 68", "nearly touch")]
    [InlineData("row 2 77", "nearly touch")]
    [InlineData("row 2 62", "nearly touch")]
    [InlineData("card 0,0; card 70,105", "nearly touch")]
    [InlineData("card 0,0; card 36,20 joker; card 72,0", "nearly touch")]
    [InlineData("card 0,0 key; card 0,-40; card 0,-60 book", "key is out of reach")]
    [InlineData("card 0,0 key; card 150,0; card 150,0 book", "must start covered")]
    [InlineData("column 2 #1 key", "key needs a book")]
    [InlineData("card 150,0; card 150,0 book; then; column 2 #1 key", "book needs a key")]
    [InlineData("column 2 #1 carrot #2 rabbit", "carrot is out of reach")]
    [InlineData("column 2 #1 rabbit #2 carrot", "nothing may cover the rabbit")]
    [InlineData(Locker + "row 3 at 0,-200", "four plain cards")]
    [InlineData(Locker + "row 4 at 0,-200 #1 randomizer", "can change a value")]
    [InlineData("fans suits at 0,-200; clouds 0,200 99,99; row 4 150; card 0,80 0,160", "fans can ask for this card")]
    [InlineData("column 3 #1,3 ladybug", "ladybug can block the only way")]
    [InlineData("column 2 #1 key #2 ladybug; card 150,0 ladybug; card 150,0 book", "ladybug can block the only way")]
    [InlineData("wide; row 14 50 at 100,0", "out of reach")]
    [InlineData("row 2 glass", "out of reach")]
    [InlineData("wide; row 2 ladybug", "ladybug cannot be on a scrolling board")]
    [InlineData("wide; " + Locker + "row 4 at 0,-200", "locker cannot be on a scrolling board")]
    [InlineData("card; then; row 2 #1 rabbit #2 carrot", "rabbit cannot be on a later board")]
    [InlineData("card; then; row 2 #1 bonus 2", "on top of a later board")]
    [InlineData("card wire a; then; card wire a", "across boards")]
    [InlineData("card; then", "no card to play")]
    public void A_level_that_misleads_or_cannot_be_finished_is_refused(string text, string reason) =>
        Assert.Contains(Problems(text), problem => problem.Reason.Contains(reason));

    /// <summary>
    /// These mark the near side of the limits: row 2 504 puts its cards at -252 and 252, where 253
    /// is refused. Two cards 58 or 79 apart pass, while 62 to 77 apart they nearly touch.
    /// </summary>
    [Theory]
    [InlineData("row 2 504; card 0,-276")]
    [InlineData("row 3 36")]
    [InlineData("row 2 58; row 2 79 at 0,200; card 0,-160; card 82,-130,-40")]
    [InlineData("wide; row 14 50 reverse at 100,0")]
    [InlineData("column 2 at -80,0 mirror deepest ladybug")]
    [InlineData("column 2 #1 key; card 150,0; card 150,0 book")]
    [InlineData("column 2 #2 rabbit; card 150,0 carrot")]
    [InlineData(Locker + "row 4 at 0,-200")]
    public void A_sound_level_passes(string text) => Assert.Empty(Problems(text));

    /// <summary>
    /// The whole message is compared, and it must be the only problem. With the second card at x 82
    /// instead of 90, the same pair passes.
    /// </summary>
    [Fact]
    public void A_corner_that_barely_reaches_over_a_card_is_refused_with_the_level_the_cards_and_the_depth() =>
        Assert.Equal(
            "level 1: the cards at 0,-160 and 90,-130 nearly touch: one reaches 4.8 px over the other, where a player "
            + "needs 12 at the smallest window",
            Assert.Single(Problems("card 0,-160; card 90,-130,-40")).Reason);

    /// <summary>
    /// The added first line gives the stack and stars, so that a case needs to state only what it
    /// tests.
    /// </summary>
    static IEnumerable<LevelProblem> Problems(string text) =>
        LevelChecks.Problems(LevelText.Source("stack 5 stars 1,2,3\n" + text.Replace(';', '\n')));
}
