using System.Diagnostics;
using System.Globalization;
using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary>
/// A measurement in a process of its own, so that it meets cold code and has its memory to itself. It prints its
/// readings, a name and a number on each line.
/// </summary>
static class Probe
{
    public const string Switch = "--bench-probe";

    /// <summary>Milliseconds on a clock that all processes share.</summary>
    public static double Now => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    /// <summary>Starts a probe on a copy of the save and waits for its readings.</summary>
    public static Dictionary<Reading, double> Run(string name, IReadOnlyDictionary<string, PreferenceValue> save)
    {
        var folder = Directory.CreateTempSubdirectory("wendamar-bench");
        try
        {
            new FilePreferenceStorage(folder.FullName).Write(save).Wait();
            string program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
            double launched = Now;
            using var process = Process.Start(
                new ProcessStartInfo(program, [Switch, name, folder.FullName]) { RedirectStandardOutput = true })!;
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new CannotRunException($"The measurement '{name}' failed.");

            var readings = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' '))
                .ToDictionary(
                    words => Enum.Parse<Reading>(words[0]),
                    words => double.Parse(words[1], CultureInfo.InvariantCulture));
            readings[Reading.Launched] = launched;
            return readings;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The probe's own side of <see cref="Run"/>.</summary>
    public static int RunHere(string name, string dataFolder) => name switch
    {
        nameof(BareWindow) => BareWindow.Measure(),
        nameof(StartUp) => Play(dataFolder, StartUp.Measure),
        nameof(FirstUses) => Play(dataFolder, FirstUses.Measure),
        nameof(FrameTimes) => Play(dataFolder, FrameTimes.Measure),
        nameof(LongSitting) => LongSitting.Measure(),
        _ => throw new ArgumentException($"There is no probe '{name}'."),
    };

    public static void Report(Reading reading, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{reading} {value}"));

    public static void ReportPeakMemory() =>
        Report(Reading.PeakMegabytes, Megabytes(Process.GetCurrentProcess().PeakWorkingSet64));

    public static double Megabytes(long bytes) => bytes / (double)(1 << 20);

    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    /// <summary>Runs the real program, with no setting but its data folder, until the autopilot is done.</summary>
    static int Play(string dataFolder, Action<FrameLoop> autopilot) =>
        new DesktopHost(new Settings(name => name == "WENDAMAR_DATA_DIR" ? dataFolder : null))
        {
            Autopilot = loop =>
            {
                autopilot(loop);
                loop.World.Quit();
            },
        }.Run();
}
