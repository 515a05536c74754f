using System.Collections.Concurrent;

namespace Wendamar.Engine;

/// <summary>Everything that lives for one run of the game. A host makes it, feeds it input and steps it.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    static World? _current;

    readonly ConcurrentQueue<Action> _posted = new();

    public World(WorldSetup setup)
    {
        Setup = setup;
        Random = new RandomGenerator(setup.Seed);
        EffectsRandom = new RandomGenerator(~setup.Seed);
        Preferences = new Preferences(setup.Storage, line => setup.Log(LogLevel.Error, line));
        Web = new WebRequests(setup.Http, setup.Time);
        Routines = new RoutineScheduler();
        Scene = new Scene(this);
        Input = new InputRouter(this);
        MakeCurrent();
    }

    /// <summary>Raised for every exception that ended a routine or a callback.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The world that this thread is running.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldSetup Setup { get; }
    public Scene Scene { get; }
    public InputRouter Input { get; }
    public FrameClock Clock { get; } = new();
    public Singles Singles { get; } = new();
    public Preferences Preferences { get; }
    public WebRequests Web { get; }
    public Resources Resources => Setup.Resources;
    public IDataFolder DataFolder => Setup.DataFolder;
    public IPlatform Platform => Setup.Platform;

    /// <summary>The shared generator: everything that decides play draws from it.</summary>
    public RandomGenerator Random { get; }

    /// <summary>For what is only looked at, so that a new sparkle never changes a seeded deal.</summary>
    public RandomGenerator EffectsRandom { get; }

    public bool IsPaused { get; private set; }

    /// <summary>The game is working through steps that nobody waits to see, so frames need not be paced.</summary>
    public bool IsHurrying { get; set; }

    /// <summary>The game has asked its host to end the run.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Why the run cannot go on, once <see cref="Abort"/> was called. The host shows it.</summary>
    public string? AbortReason { get; private set; }

    internal RoutineScheduler Routines { get; }

    public void MakeCurrent() => _current = this;

    /// <summary>Runs one frame, short of drawing.</summary>
    /// <param name="elapsed">Real seconds since the last frame.</param>
    public void Step(float elapsed)
    {
        if (AbortReason is not null)
            return;

        MakeCurrent();
        Clock.Advance(elapsed);
        while (_posted.TryDequeue(out var action))
            Guard(action);

        Scene.FinishLoading();
        Input.Dispatch();
        Scene.StartNewComponents();
        Scene.Update();
        while (Clock.TakeFixedStep())
            Scene.FixedUpdate();
        Routines.Resume();
        Scene.Animate();
        Scene.LateUpdate();
        Scene.Arrange();

        if (AbortReason is null)
            Preferences.EndFrame(Clock.UnscaledNow);
    }

    /// <summary>Has the action run at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Tells every component that the game went to the background or came back. Pausing saves.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || AbortReason is not null)
            return;

        MakeCurrent();
        IsPaused = paused;
        Scene.Pause(paused);
        if (paused)
            Preferences.Flush();
    }

    public void Quit() => IsQuitting = true;

    /// <summary>For a host whose player would rather play on than quit with progress unsaved.</summary>
    public void CancelQuit() => IsQuitting = AbortReason is not null;

    /// <summary>Ends a run that cannot go on. Nothing more is saved.</summary>
    public void Abort(string reason)
    {
        AbortReason ??= reason;
        Setup.Log(LogLevel.Error, reason);
        Quit();
    }

    /// <summary>Ends the run as a host should: a pause, then a last save.</summary>
    /// <returns>False when progress is left unsaved because the save failed.</returns>
    public bool Close()
    {
        SetPaused(true);
        return AbortReason is not null || Preferences.Flush();
    }

    /// <summary>Logs an exception that the game survives and passes it to whoever listens.</summary>
    public void Report(Exception exception)
    {
        // What fails in the last frame of an aborted run only echoes the reason, which has been given.
        if (AbortReason is not null)
            return;

        Setup.Log(LogLevel.Error, exception.ToString());
        Faulted?.Invoke(exception);
    }

    public void Dispose()
    {
        if (_current == this)
            _current = null;
    }

    internal void Guard(Action callback) => Guard(callback, static action => action());

    internal void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
