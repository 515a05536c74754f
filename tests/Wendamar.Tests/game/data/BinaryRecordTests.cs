/*
 * Checks the small binary encodings, the writing of records to files and the reading of dates from
 * JSON. The encoding tests pass through Written, which turns what a writer produced into a reader
 * at its start.
 */
namespace Wendamar.Tests;

public class BinaryRecordTests
{
    /// <summary>
    /// At a scale of 1000, 0.0625 becomes 62.5 and rounds to the even 62. 40 becomes 40000, past
    /// the 16-bit limit of 32767, and wraps to 40000 - 65536 = -25536.
    /// </summary>
    [Theory]
    [InlineData(0.0625f, 0.062f)]
    [InlineData(-0.5f, -0.5f)]
    [InlineData(40, -25.536f)]
    public void A_scaled_float_rounds_to_even_and_wraps(float value, float expected) => Assert.Equal(
        expected, FloatAsInt16.Read(Written(writer => FloatAsInt16.Write(writer, value, 1000)), 1000));

    [Fact]
    public void Two_numbers_share_a_byte()
    {
        // The first number takes the high four bits and the second the low four.
        Assert.Equal(0x3A, Written(writer => TwoNumberOneByte.Write(writer, (3, 10))).ReadByte());
        Assert.Equal((15, 0), TwoNumberOneByte.Read(Written(writer => writer.Write((byte)0xF0))));
    }

    [Fact]
    public void A_record_that_cannot_be_written_leaves_no_file()
    {
        using var run = GameRun.Empty();
        using var folder = new TempFolder();
        var read = new WDevel();
        Assert.True(BinaryFSData.Write(folder["level"], new WDevel { stackCount = 7 }));
        Assert.True(BinaryFSData.Read(folder["level"], read));
        Assert.Equal(7, read.stackCount);

        // 256 cards are one too many for a one-byte count. The good file written above under the
        // same name must be gone too, so the read fails.
        Assert.False(BinaryFSData.Write(folder["level"], new WDevel { OrderedCards = new WDevel.Card[256] }));
        Assert.False(BinaryFSData.Read(folder["level"], read));
    }

    /// <summary>
    /// Separators and outer spaces are ignored and a missing time means midnight. Eleven digits, or
    /// a month 13, give the earliest date instead of an error.
    /// </summary>
    [Theory]
    [InlineData(" 2021-03-04 05:06 ", "20210304050600")]
    [InlineData("2021/03/04", "20210304000000")]
    [InlineData("20210304_050607", "20210304050607")]
    [InlineData("20210304050", "00010101000000")]
    [InlineData("20211304", "00010101000000")]
    public void A_date_is_read_leniently_and_written_in_full(string text, string written)
    {
        using var run = GameRun.Empty();
        var date = Json.Read<DateTimeSerializable>($$"""{"_str":"{{text}}"}""");
        Assert.Equal($$"""{"_str":"{{written}}"}""", Json.Write(date));
    }

    static BinaryReader Written(Action<BinaryWriter> write)
    {
        var stream = new MemoryStream();
        write(new BinaryWriter(stream));
        return new(new MemoryStream(stream.ToArray()));
    }
}
