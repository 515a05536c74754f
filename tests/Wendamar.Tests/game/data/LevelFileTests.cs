/*
 * Decodes a level file written out byte by byte as hex, encodes it again, and checks that damaged
 * or oversized data is refused. File joins the header, two level records and the introductions;
 * Decode reads the set and then fills a level object from each record. The hex strings depend on
 * one another: a change in a record's length also changes the offsets in Header.
 */
using static Wendamar.WDevel.Card.ECardType;
using static Wendamar.WDevel.CardsLockerData;
using static Wendamar.WDLevelConfig;

namespace Wendamar.Tests;

public class LevelFileTests
{
    /// <summary>
    /// Numbers are little-endian: 2 records, then 147 bytes for the offset table and records
    /// together, then the offsets 8 and 120. Offsets count from the start of the table, so the
    /// first record follows its 8 bytes, and 120 + 27 bytes of BareLevel gives 147.
    /// </summary>
    const string Header = "0200 93000000 08000000 78000000";

    /// <summary>
    /// Coordinates are thousandths in 16 bits: DC05 is 1500, or 1.5, and 0CFE is -500. The angle is
    /// a signed byte, so E2 is -30, read as 330. An optional part is a flag byte followed by its
    /// data only when set, as in 0109 for a bomb of 9 steps, so cards differ in length.
    /// </summary>
    const string FullLevel =
        "05"
        + "DC05 0CFE E2 01 33  01 00 00 00 00 00 00" // the king of hearts at (1.5, -0.5), scrolling
        + "0000 0000 00 02 03  00 01 00 00 00 00 00" // a bonus card that the ladybug may block
        + "0000 0000 00 00     00 00 0109 0101 00 00 00" // a bomb under an open chain
        + "0080 FF7F 7F 06     00 00 00 0100 01 00 0100" // a mirror with a closed chain, a carrot and a loose wire
        + "0000 0000 00 05     00 00 00 00 00 01 01020003" // a key with a randomizer, wired to two cards
        + "14 6400 C800 2C01 01" // stack, stars, scrolling board
        + "01 E803D007 B80BA00F 88137017 01 01 0004080C" // locker
        + "02 0204 03 02 0301 0A02 07"; // boards, rabbit, streak stages, ease

    /// <summary>
    /// One plain card and every option off; the FF stands where the collector's index would be and
    /// means none.
    /// </summary>
    const string BareLevel = "01 0000 0000 00 00 00000000000000 00 000000000000 00 00 00 FF 00 00";
    const string Introductions = "0100 0200 0300 0400 0500 0600 0700 0800 0900 0A00 0B00 0C00 FFFF";

    /// <summary>
    /// Builds a new array at each use, so a test that changes bytes does not disturb the others.
    /// </summary>
    static byte[] File => Convert.FromHexString((Header + FullLevel + BareLevel + Introductions).Replace(" ", ""));

    [Fact]
    public void A_file_with_every_optional_field_decodes_and_writes_back_to_the_same_bytes()
    {
        var (levels, introductions) = Decode(File);

        var (full, cards, locker) = (levels[0], levels[0].OrderedCards, levels[0].cardsLockerData);
        Assert.Equal([FORCE_VALUE, BONUS_CRAD, RANDOM, MIRROR, BOX_KEY], cards.Select(card => card.type));
        Assert.Equal([0, 1, 2, 3, 4], cards.Select(card => card.idxInOrderedCards));
        Assert.Equal((new Vector2(1.5f, -0.5f), 330), (cards[0].pos, WDevel.ConvertToEulerAngle(cards[0].rotate)));
        Assert.True(cards[0] is { forceValue: 51, isScrolling: true, ElectricWiresConnected: null });
        Assert.True(cards[1] is { bonusValue: 3, canBlocked: true });
        Assert.True(cards[2] is { hasBomb: true, bombStepsValue: 9, cardBinaryData.is_open: true });
        // A wire that leads nowhere gives an empty list, while a card without a wire has null, as
        // the first card shows.
        Assert.True(cards[3] is { CanCollected: true, ElectricWiresConnected: [], cardBinaryData.is_open: false });
        Assert.True(cards[4] is { Randomizer: true, ElectricWire: true, ElectricWiresConnected: [0, 3] });
        Assert.True(full is { stackCount: 20, Star1: 100, Star2: 200, Star3: 300, isScrollingBoard: true });
        Assert.True(full is { multiBoardData.StartBoardIdxes: [2, 4], CollectorCardIdx: 3, LevelConfig.MaxTrail: 7 });
        Assert.Equal([new(3, EStreakBonus.JOKER), new(10, EStreakBonus.COINS)], full.LevelConfig.StreakStages);
        Vector2[] places = [locker.LockerPos, locker.LockedPannelPos, locker.LockedPannelSize];
        Assert.Equal([new(1, 2), new(3, 4), new(5, 6)], places);
        Assert.True(locker is { CardLockerDirection: ECardLockerDirection.VERTICAL, Numbers: [0, 4, 8, 12] });
        Assert.True(levels[1] is { cardsLockerData.HasLocker: false, CollectorCardIdx: WDevel.NoCollector });
        Assert.False(levels[1].multiBoardData.HasMultiBoard());
        Assert.True(introductions is { binary: 1, beetle: 2, scrolling_card: 3, bomb: 4, bonus: 5, mirror: 6 });
        Assert.True(introductions is { scrolling_board: 7, locker: 8, collector: 9, multiBoard: 10, randomizer: 11 });
        Assert.True(introductions is { box_and_key: 12, electric_wire: -1 });

        Assert.Equal(File, WDLevelsSetData.Of(levels, introductions).ToBytes());
    }

    [Fact]
    public void A_file_cut_short_anywhere_is_refused()
    {
        // Stops one byte short of the full length, so every incomplete prefix is tried.
        for (int length = 0; length < File.Length; length++)
            Assert.Throws<EndOfStreamException>(() => new WDLevelsSetData().ReadFrom(File[..length]));
    }

    /// <summary>
    /// The count 255 needs a table larger than the 147 bytes. Byte 5 is the top byte of that
    /// length: 7F makes it huge, FF negative. Offset 147 is the very end, with no room for a
    /// record, and byte 14 is the first level's card count.
    /// </summary>
    [Theory]
    [InlineData(0, 0xFF, "cannot hold 255 records")]
    [InlineData(5, 0x7F, "cut short")]
    [InlineData(5, 0xFF, "cannot hold")]
    [InlineData(10, 0x93, "Record 1 has the offset 147")]
    [InlineData(14, 0xFF, "cut short")]
    public void A_damaged_file_says_what_is_wrong(int at, byte value, string reason)
    {
        // Kept in a variable because File makes a new array each time, and a byte set on that
        // would be lost.
        var file = File;
        file[at] = value;
        Assert.Contains(reason, Assert.ThrowsAny<SystemException>(() => Decode(file)).Message);
    }

    [Fact]
    public void The_writer_refuses_what_would_wrap_round()
    {
        static void Refuses(string reason, WDevel level) =>
            Assert.Contains(reason, Assert.Throws<InvalidDataException>(level.ToBytes).Message);

        // 32.768 becomes 32768, one more than a signed 16-bit number holds, and would come back
        // negative.
        Refuses("Card 0 has the coordinate 32.768", new() { OrderedCards = [new(0) { pos = new(0, 32.768f) }] });
        Refuses("NaN", new() { cardsLockerData = { HasLocker = true, LockerPos = new(float.NaN, 0) } });
        Refuses("OrderedCards has 256", new() { OrderedCards = [.. Enumerable.Repeat(new WDevel.Card(0), 256)] });
        Refuses("StartBoardIdxes has 300", new() { multiBoardData = { StartBoardIdxes = new byte[300] } });
    }

    /// <summary>
    /// The writer accepts these stages; it is reading them back that replaces them. Lengths 1 and
    /// 10 pass, but a single stage, a length of 0 or one of 11 brings in the defaults.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 10)]
    [InlineData(false, 4)]
    [InlineData(false, 4, 0)]
    [InlineData(false, 11, 4)]
    public void Streak_stages_that_the_meter_cannot_show_give_way_to_the_default_ones(bool kept, params int[] lengths)
    {
        StreakStage[] stages = [.. lengths.Select(length => new StreakStage((byte)length, EStreakBonus.COINS))];
        var level = new WDevel();
        level.ReadFrom(new WDevel { LevelConfig = { StreakStages = stages } }.ToBytes());
        Assert.Equal(kept ? stages : StreakBonusDefaultData, level.LevelConfig.StreakStages);
    }

    static (WDevel[] Levels, WDElementsPresence Introductions) Decode(byte[] file)
    {
        var set = new WDLevelsSetData();
        set.ReadFrom(file);
        WDevel[] levels = [new(), new()];
        // Records are decoded here, after the set was read, so a damaged record may fail in either
        // step.
        for (int i = 0; i < levels.Length; i++)
            set.LevelsLUT.GetData(i, levels[i]);
        return (levels, set.ElementsPresence);
    }
}
