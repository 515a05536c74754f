using System.Diagnostics;

namespace Wendamar.Desktop;

/// <summary>Keeps the window showing a scene, and draws only when the picture would differ.</summary>
sealed class WindowView : IDisposable
{
    /// <summary>While the window is being dragged to a new size, the art it has is stretched.</summary>
    static readonly TimeSpan ResizeSettles = TimeSpan.FromSeconds(0.2);

    readonly GameWindow _window;
    readonly Renderer _renderer;
    readonly Stopwatch _sinceResize = new();
    bool _isStale = true;

    /// <param name="foreseen">Sprites to prepare in the background from now on, the first needed first.</param>
    public WindowView(GameWindow window, IReadOnlyList<Sprite>? foreseen = null)
    {
        (_window, _renderer) = (window, new Renderer(window.Gpu, foreseen));
        _renderer.Sharpen(window.Fit);
    }

    /// <summary>What the window shows.</summary>
    public DrawList List { get; } = new();

    public long FramesDrawn { get; private set; }

    /// <summary>The system has lost the picture, as when the window is uncovered.</summary>
    public void Invalidate() => _isStale = true;

    public void FollowResize()
    {
        _window.Measure();
        _sinceResize.Restart();
        Invalidate();
    }

    /// <returns>Whether a frame was drawn.</returns>
    public bool Show(Scene scene)
    {
        if (_sinceResize.Elapsed > ResizeSettles)
        {
            _sinceResize.Reset();
            _renderer.Sharpen(_window.Fit);
            Invalidate();
        }

        if (!List.Read(scene) && !_isStale)
            return false;

        _renderer.Draw(_window.Canvas, List, _window.Fit);
        _isStale = _renderer.IsProvisional;
        _window.Present();
        FramesDrawn++;
        return true;
    }

    public void Dispose() => _renderer.Dispose();
}
