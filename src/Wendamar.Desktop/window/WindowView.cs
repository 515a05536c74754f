using System.Diagnostics;

namespace Wendamar.Desktop;

/// <summary>Keeps the window showing a scene, and draws only when the picture would differ.</summary>
sealed class WindowView(GameWindow window) : IDisposable
{
    /// <summary>While the window is being dragged to a new size, the art it has is stretched.</summary>
    static readonly TimeSpan ResizeSettles = TimeSpan.FromSeconds(0.2);

    readonly DrawList _list = new();
    readonly Renderer _renderer = new(window.Gpu);
    readonly Stopwatch _sinceResize = new();
    bool _isStale = true;

    public long FramesDrawn { get; private set; }

    /// <summary>The system has lost the picture, as when the window is uncovered.</summary>
    public void Invalidate() => _isStale = true;

    public void FollowResize()
    {
        window.Measure();
        _sinceResize.Restart();
        Invalidate();
    }

    /// <returns>Whether a frame was drawn.</returns>
    public bool Show(Scene scene)
    {
        if (_sinceResize.Elapsed > ResizeSettles)
        {
            _sinceResize.Reset();
            _renderer.Sharpen(window.Fit);
            Invalidate();
        }

        if (!_list.Read(scene) && !_isStale)
            return false;

        _isStale = false;
        _renderer.Draw(window.Canvas, _list, window.Fit);
        window.Present();
        FramesDrawn++;
        return true;
    }

    public void Dispose() => _renderer.Dispose();
}
