namespace Wendamar;

sealed partial class WDDataCenter
{
    /// <summary>The levels of the level file. The game cannot go on without them, so damage ends the run.</summary>
    public sealed class LevelsSet
    {
        public const string FileName = "Levels/levels";

        /// <summary>The first level of the cycle that follows the last one.</summary>
        public readonly int RepeatFrom = 10;

        /// <summary>The highest that the opened level goes.</summary>
        public readonly int MaxLevel = 10000;

        public WDLevelsSetData LevelsSetData { get; } = new();

        /// <summary>How many levels the file holds.</summary>
        public int Count => LevelsSetData.LevelsLUT.DateLength;

        /// <summary>Reads the level file. When it cannot be used, ends the run and answers false.</summary>
        public bool Load()
        {
            if (ReadFile() is not { } fault)
                return true;

            AbortRun(fault);
            return false;
        }

        /// <summary>Decodes a level afresh. One that is damaged ends the run, and its caller with an error.</summary>
        /// <param name="level">Counts from 1.</param>
        public WDevel GetLevel(int level)
        {
            int stored = level <= Count ? level : RepeatFrom + (level - RepeatFrom) % (Count - RepeatFrom + 1);
            try
            {
                var record = new WDevel();
                LevelsSetData.LevelsLUT.GetData(stored - 1, record);
                return record.FindDamage() is { } damage ? throw new InvalidDataException(damage) : record;
            }
            catch (Exception damage) when (damage is EndOfStreamException or InvalidDataException)
            {
                AbortRun($"Level {stored} cannot be decoded. {Describe(damage)}");
                throw;
            }
        }

        static void AbortRun(string fault) => World.Current.Abort(
            $"The level file \"{Path.Combine(Resources.PackagedFolder, FileName)}\" cannot be used. {fault}");

        static string Describe(Exception damage) =>
            damage is EndOfStreamException ? "It is cut short." : damage.Message;

        /// <returns>What is wrong with the file, or null.</returns>
        string? ReadFile()
        {
            try
            {
                if (!BinaryResData.Read(FileName, LevelsSetData))
                    return "It is missing or cannot be read.";
                return Count < RepeatFrom ? $"It holds {Count} levels, and at least {RepeatFrom} are needed." : null;
            }
            catch (Exception damage) when (damage is EndOfStreamException or InvalidDataException)
            {
                return Describe(damage);
            }
        }
    }
}
