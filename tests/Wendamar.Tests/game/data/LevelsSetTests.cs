/*
 * Checks how the binary level file is loaded, decoded and played past its end, and how a score
 * turns into stars. FileOf builds a valid file, WithOffset spoils one entry of its offset table,
 * and DeviceWith swaps the bytes in for the game's level file. Each test creates its run on that
 * device first, and the level set is then read either by Load or by the run's own start.
 */
using System.Buffers.Binary;

namespace Wendamar.Tests;

public class LevelsSetTests
{
    /// <summary>
    /// The offset table starts right after these bytes, one uint per level; the uint at index 2
    /// inside them is the length of the block the offsets point into.
    /// </summary>
    const int HeaderSize = 6;

    static WDDataCenter.LevelsSet Levels => WDDataCenter.Instance.LevelsSetData;

    /// <summary>
    /// Nine levels are refused because play past the end goes back to level ten, which such a file
    /// lacks. Dropping a single byte is enough to count as cut short.
    /// </summary>
    public static TheoryData<byte[]?, string> UnusableFiles => new()
    {
        { null, "missing" },
        { [], "cut short" },
        { FileOf(12)[..100], "cut short" },
        { FileOf(12)[..^1], "cut short" },
        { FileOf(9), "holds 9 levels" },
        { WithOffset(FileOf(12), record: 3, uint.MaxValue), "outside its block" },
    };

    /// <summary>
    /// With 12 levels the cycle is 10, 11, 12, so 13 gives 10, 15 gives 12 and 16 gives 10 again.
    /// The stack count equals the level number and so reveals which level was served.
    /// </summary>
    [Theory]
    [InlineData(12, 1, 1)]
    [InlineData(12, 12, 12)]
    [InlineData(12, 13, 10)]
    [InlineData(12, 15, 12)]
    [InlineData(12, 16, 10)]
    [InlineData(10, 10000, 10)]
    public void After_the_last_level_play_goes_round_from_level_ten(int levelCount, int level, int played)
    {
        using var run = GameRun.Empty(DeviceWith(FileOf(levelCount)));
        Levels.Load();

        Assert.Equal(played, Levels.GetLevel(level).stackCount);
    }

    [Theory]
    [MemberData(nameof(UnusableFiles))]
    public void The_game_refuses_an_unusable_level_file_and_leaves_the_save_alone(byte[]? file, string why)
    {
        using var run = new GameRun(DeviceWith(file));
        run.Wait(5);
        run.World.Close();

        Assert.Contains("Levels/levels", run.World.AbortReason);
        Assert.Contains(why, run.World.AbortReason);
        Assert.Equal(0, run.Device.Storage.Writes);
    }

    [Fact]
    public void A_level_that_does_not_decode_ends_the_run_when_it_starts_and_costs_no_life()
    {
        byte[] file = FileOf(12);
        // This offset still lies inside the block, so loading accepts it and the failure comes
        // when the level is decoded. Level 13 of 12 is played as level 10, which is record 9
        // counted from zero.
        uint lastByteOfBlock = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(2)) - 1;
        using var run = GameRun.OnMap(level: 13, device: DeviceWith(WithOffset(file, record: 9, lastByteOfBlock)));

        Assert.Throws<HarnessException>(run.StartLevel);
        run.World.Close();

        Assert.Contains("Level 10 cannot be decoded", run.World.AbortReason);
        Assert.Equal(LivesFeature.MAX_LIVES, run.Device.Storage.Values["cmnlv_cnt"]);
    }

    /// <summary>
    /// Value 51 passes the value check, so the second case gets as far as the board check.
    /// </summary>
    [Theory]
    [InlineData(52, 1, "a value that does not exist")]
    [InlineData(51, 3, "boards are out of order")]
    public void A_record_that_would_break_the_board_ends_the_run(byte value, byte secondBoard, string why)
    {
        var level = LevelText.Level(Boards.Row("2C", "3C"));
        (level.OrderedCards[0].forceValue, level.multiBoardData.StartBoardIdxes) = (value, [secondBoard]);
        // Ten copies satisfy the minimum level count, so Load succeeds and the bad record surfaces
        // in GetLevel.
        using var run = GameRun.Empty(DeviceWith(WDLevelsSetData.Of(Enumerable.Repeat(level, 10)).ToBytes()));
        Levels.Load();

        Assert.Throws<InvalidDataException>(() => Levels.GetLevel(1));
        Assert.Contains(why, run.World.AbortReason);
    }

    /// <summary>
    /// Thresholds are inclusive, and a score below Star1 still earns one star: 0 gives 1, 199 gives
    /// 1, 200 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(199, 1)]
    [InlineData(200, 2)]
    [InlineData(300, 3)]
    public void Any_score_earns_at_least_one_star(int score, int stars)
    {
        using var run = GameRun.Empty();
        var level = WDDataCenter.Instance.ActualLevelData;
        level.Level = new() { Star1 = 100, Star2 = 200, Star3 = 300 };
        level.Score = score;

        Assert.Equal(stars, level.CalculteStars());
    }

    /// <summary>Each level has as many stack cards as its number.</summary>
    static byte[] FileOf(int levelCount) =>
        WDLevelsSetData.Of(Enumerable.Range(1, levelCount).Select(n => new WDevel { stackCount = (byte)n })).ToBytes();

    /// <summary>
    /// Changes the given array in place and returns that same array, so pass a freshly built file.
    /// </summary>
    static byte[] WithOffset(byte[] file, int record, uint offset)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(HeaderSize + record * sizeof(uint)), offset);
        return file;
    }

    static Device DeviceWith(byte[]? file) =>
        new() { Resources = Device.Content.With(new Dictionary<string, byte[]?> { ["Levels/levels"] = file }) };
}
