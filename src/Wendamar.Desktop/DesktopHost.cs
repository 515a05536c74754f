/*
 * Carries one run of the program from start to exit code. Run takes the data folder's lock, then
 * Play reads the settings, loads art on worker threads, opens the window, builds the world and
 * alternates between the frame loop and the attempt to save. A CannotRunException thrown anywhere
 * in Play comes back to Run, which logs it, shows it and returns the failure code. Disposal
 * follows the reverse order of creation, so the world goes before the speaker, view and window
 * that it uses.
 */
using System.Xml;
using Wendamar.LocalServices;

namespace Wendamar.Desktop;

/// <summary>One run of the game on the desktop, from taking the data folder to the last save.</summary>
sealed class DesktopHost(Settings settings)
{
    const int Success = 0;
    const int Failure = 1;

    static readonly TimeSpan SecondCopyNotice = TimeSpan.FromSeconds(3);
    static readonly TimeSpan FailureNotice = TimeSpan.FromSeconds(6);

    readonly DiskDataFolder _folder = new(settings.DataFolder);
    readonly Resources _resources = Resources.InFolder(Resources.PackagedFolder);
    /// <summary>
    /// The same object goes to the local web and to the services behind it, so both see the same
    /// conditions.
    /// </summary>
    readonly ServiceConditions _standIns = new() { ReportsReadinessFromWorkerThread = true };

    /// <summary>Has the loop before the player does. The benchmark plays the real program through this.</summary>
    public Action<FrameLoop>? Autopilot { get; init; }

    /// <returns>The program's exit code.</returns>
    public int Run()
    {
        // Registered first, so that a signal during a slow start is remembered and ends the loop
        // before its first frame.
        using var signals = new StopSignals();
        using var folderLock = DataFolderLock.TryTake(settings.DataFolder);
        if (folderLock is null)
            return Refuse("Wendamar is already running.", SecondCopyNotice, signals);

        // Added only once the folder is held, so a second copy does not write its crash into the
        // first one's log.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Write(LogLevel.Error, $"{crash.ExceptionObject}");
        try
        {
            return Play(signals);
        }
        catch (CannotRunException failure)
        {
            Write(LogLevel.Error, failure.Message);
            // Play has disposed its window by now, so the message box starts the display afresh.
            return Refuse(failure.Message, FailureNotice, signals);
        }
    }

    /// <summary>Says why the game ends, also to a player who started it without a terminal.</summary>
    static int Refuse(string reason, TimeSpan notice, StopSignals signals)
    {
        Console.Error.WriteLine(reason);

        // There may be nobody to dismiss the box.
        using var patience = new Timer(_ => Environment.Exit(Failure), null, notice, Timeout.InfiniteTimeSpan);
        // The box blocks this thread, while the timer fires on a pool thread and ends the process
        // with the same exit code.
        signals.WhileHeldUp(() => MessageBoxes.Tell(reason), Failure);
        return Failure;
    }

    /// <summary>
    /// Settings are read before anything opens, so that a refused one stops the start without a
    /// window flashing up.
    /// </summary>
    int Play(StopSignals signals)
    {
        var services = settings.ReadServices();
        var testCode = settings.ReadTestCode();
        var sprites = Task.Run(() => ReadArt(() => Art.InOrderOfNeed(_resources)));
        var icon = Task.Run(() => ReadArt(WarmUpArt));
        using var window = new GameWindow();
        // GetResult rethrows a task's own exception, not an AggregateException, so a
        // CannotRunException from a worker still reaches the catch in Run.
        using var view = new WindowView(window, sprites.GetAwaiter().GetResult());
        using var speaker = new Speaker(() => Sounds.All, line => Write(LogLevel.Warning, line));
        using var world = CreateWorld(speaker);
        window.SetIcon(icon.GetAwaiter().GetResult());
        StandIns.Serve(world, services, _standIns);
        testCode?.Serve(world);
        WendamarGame.Start(world);
        // The window is created hidden and appears only after the game has started.
        window.Show();

        var loop = new FrameLoop(window, view, world);
        Autopilot?.Invoke(loop);
        while (true)
        {
            loop.Run(shouldEnd: () => signals.Received || world.IsQuitting);
            if (world.AbortReason is { } reason)
                throw new CannotRunException(reason);
            // Close tells whether the progress was saved; only a true result gives the success
            // code.
            if (world.Close())
                return Success;

            string warning = $"Your latest progress could not be saved in {settings.DataFolder}.";
            Console.Error.WriteLine(warning);
            // Starts as true because WhileHeldUp skips the dialog once a signal has come, and the
            // program must then end unasked.
            bool quits = true;
            signals.WhileHeldUp(() => quits = MessageBoxes.ConfirmQuitUnsaved(window, warning), Failure);
            if (quits)
                return Failure;

            // The loop's end condition reads IsQuitting, so the wish to quit is withdrawn before
            // frames run again.
            world.CancelQuit();
        }
    }

    /// <summary>
    /// Runs inside the worker task and translates only damaged XML; another exception passes
    /// through Run and ends up in the crash log.
    /// </summary>
    static T ReadArt<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (XmlException damage)
        {
            throw new CannotRunException($"A picture in {Resources.PackagedFolder} is damaged: {damage.Message}");
        }
    }

    /// <summary>The SVG reader is slow at first: it gets that over with on the icon while the window opens.</summary>
    Sprite WarmUpArt()
    {
        // A missing atlas and a missing picture within it both end in the same refusal.
        var icon = _resources.FindAtlas("icons")?.Find("app")
            ?? throw new CannotRunException($"Wendamar's pictures are missing from {Resources.PackagedFolder}.");
        icon.Prepare();
        return icon;
    }

    World CreateWorld(Speaker speaker)
    {
        try
        {
            return new World(new WorldSetup
            {
                Seed = System.Random.Shared.Next(),
                Time = TimeProvider.System,
                Storage = new FilePreferenceStorage(settings.DataFolder),
                DataFolder = _folder,
                Resources = _resources,
                Http = new LocalWeb(_standIns, TimeProvider.System, new SocketsHttpHandler()),
                Audio = speaker,
                Platform = new DesktopPlatform(),
                Log = Write,
            });
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            throw new CannotRunException($"Wendamar cannot read its save, and leaves it as it is: {failure.Message}");
        }
    }

    /// <summary>
    /// The speaker's threads log through this too, so it must not touch what belongs to the main
    /// thread.
    /// </summary>
    void Write(LogLevel level, string line) =>
        _folder.AppendLine("log.txt", $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {line}");
}
