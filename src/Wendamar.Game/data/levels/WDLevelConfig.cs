namespace Wendamar;

/// <summary>A level's streak stages, and how soon its dealer eases up.</summary>
sealed class WDLevelConfig
{
    public const int STREAK_STAGES_MIN = 2;
    public const int CRADS_IN_ROW_MIN = 1;
    public const int CRADS_IN_ROW_MAX = 10;

    public static readonly StreakStage[] StreakBonusDefaultData =
        [new(5, EStreakBonus.MORE_CARD), new(4, EStreakBonus.COINS), new(6, EStreakBonus.JOKER)];

    /// <summary>The dealer eases up once the attempts exceed this; 0 for never.</summary>
    public byte MaxTrail;

    StreakStage[] _storedStages = StreakBonusDefaultData;

    public enum EStreakBonus : byte { MORE_CARD, JOKER, COINS }

    /// <summary>The stages to play with: the level's own, or the default ones if the meter cannot show those.</summary>
    public StreakStage[] StreakStages
    {
        get => ArePlayable(_storedStages) ? _storedStages : StreakBonusDefaultData;
        set => _storedStages = value;
    }

    public static bool ArePlayable(StreakStage[] stages) =>
        stages.Length >= STREAK_STAGES_MIN
        && Array.TrueForAll(stages, stage => stage.CradsInRow is >= CRADS_IN_ROW_MIN and <= CRADS_IN_ROW_MAX);

    public static WDLevelConfig Read(BinaryReader reader) =>
        new() { StreakStages = WDStreakStage.Read(reader), MaxTrail = reader.ReadByte() };

    public static void Write(BinaryWriter writer, WDLevelConfig levelConfig)
    {
        WDStreakStage.Write(writer, levelConfig._storedStages);
        writer.Write(levelConfig.MaxTrail);
    }

    /// <summary>So many cards in a row earn this bonus.</summary>
    public sealed record StreakStage(byte CradsInRow, EStreakBonus Bonus);

    /// <summary>Streak stages as the level file holds them.</summary>
    public static class WDStreakStage
    {
        public static StreakStage[] Read(BinaryReader reader) => reader.ReadList((from, _) => ReadItem(from));

        public static void Write(BinaryWriter writer, StreakStage[] streakStages) =>
            writer.WriteList(nameof(StreakStages), streakStages, WriteItem);

        public static StreakStage ReadItem(BinaryReader reader) =>
            new(reader.ReadByte(), (EStreakBonus)reader.ReadByte());

        public static void WriteItem(BinaryWriter writer, StreakStage streakStage)
        {
            writer.Write(streakStage.CradsInRow);
            writer.Write((byte)streakStage.Bonus);
        }
    }
}
