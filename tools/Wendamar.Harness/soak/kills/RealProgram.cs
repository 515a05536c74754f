using System.ComponentModel;
using System.Diagnostics;

namespace Wendamar.Harness;

/// <summary>The program <c>wendamar</c> in a window on an unseen X display of its own.</summary>
sealed class RealProgram : IDisposable
{
    /// <summary>Small, since its pictures are drawn without a graphics card.</summary>
    const string Screen = "400x480x24";

    readonly Process _server = Start("Xvfb", [], "-displayfd", "1", "-screen", "0", Screen, "-noreset");
    readonly Dictionary<string, string> _environment;
    readonly Process _program;
    (string Id, Vector2 Size)? _window;

    public RealProgram(string dataFolder)
    {
        _environment = new()
        {
            ["DISPLAY"] = $":{_server.StandardOutput.ReadLine()}",
            ["WENDAMAR_DATA_DIR"] = dataFolder,
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = "dummy",
        };
        _program = Start(Path.Combine(AppContext.BaseDirectory, "wendamar"), _environment);
    }

    public bool HasEnded => _program.HasExited;

    /// <summary>Clicks at a screen point of the stage. Before the window has opened it does nothing.</summary>
    public void Click(Vector2 point)
    {
        if ((_window ??= FindWindow()) is not var (id, size))
            return;
        var pixel = size / 2 + (point - Stage.Size / 2) * new Vector2(1, -1) * size.Y / Stage.Height;
        Drive("mousemove", "--window", id, $"{(int)pixel.X}", $"{(int)pixel.Y}", "mousedown", "1", "mouseup", "1");
    }

    public void Kill()
    {
        _program.Kill();
        _program.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _program.Dispose();

        // Asked and not killed, so that it clears its socket away.
        using var signal = Start("sh", [], "-c", $"kill {_server.Id}");
        _server.WaitForExit();
        _server.Dispose();
    }

    static Process Start(string program, Dictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception missing)
        {
            throw new HarnessException($"{program} could not be started.", missing);
        }
    }

    (string Id, Vector2 Size)? FindWindow()
    {
        var said = Drive("search", "--onlyvisible", "--name", "^Wendamar$", "getwindowgeometry", "--shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], provider: null));
        return said.Count == 0 ? null : ($"{said["WINDOW"]}", new(said["WIDTH"], said["HEIGHT"]));
    }

    string Drive(params string[] commands)
    {
        using var tool = Start("xdotool", _environment, commands);
        return tool.StandardOutput.ReadToEnd();
    }
}
