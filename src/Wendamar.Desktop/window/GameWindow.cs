using SkiaSharp;

namespace Wendamar.Desktop;

/// <summary>The native window, and the canvas that draws on it through GL.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Wendamar";

    const int MinimumWidth = 200;
    const int MinimumHeight = 360;
    const float StageAspect = Stage.Width / (float)Stage.Height;
    const float ShareOfScreenHeight = 0.9f;
    const float UsualRefreshRate = 60;
    const int IconSide = 128;
    const int StencilBits = 8;
    const long TextureBudget = 512L << 20;

    readonly SDL_GLContextState* _context;
    SKSurface? _surface;

    /// <summary>Opens the window, as large as suits the screen unless a size is given.</summary>
    public GameWindow(SKSizeI? size = null)
    {
        if (!Display.Start())
            throw new CannotRunException("Wendamar needs a graphical display, and none was found.");

        NativeHeap.KeepFreedMemory();
        var (width, height) = size is { } given ? (given.Width, given.Height) : SizeForScreen();
        var (window, context) = XErrors.QuietUnlessItWorks(() => OpenWithGl(width, height));
        Handle = (SDL_Window*)window;
        _context = (SDL_GLContextState*)context;
        Gpu = (GRGlInterface.CreateOpenGl(FindGlFunction) is { } gl ? GRContext.CreateGl(gl) : null)
            ?? throw NoGl("the driver is too old");
        Gpu.SetResourceCacheLimit(TextureBudget);
        SDL_SetWindowMinimumSize(Handle, MinimumWidth, MinimumHeight);
        WaitsForDisplay(true);
        Measure();
    }

    public SDL_Window* Handle { get; }

    public GRContext Gpu { get; }

    /// <summary>The window's size in pixels, and where the stage lies in it.</summary>
    public StageFit Fit { get; private set; }

    /// <summary>Pixels to one unit of the pointer's coordinates: more than 1 on some high-density displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Seconds between two pictures of the display that the window is on.</summary>
    public double DisplayPeriod { get; private set; }

    public SKCanvas Canvas => (_surface ??= CreateSurface()).Canvas;

    public void Show() => SDL_ShowWindow(Handle);

    public void WaitsForDisplay(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    /// <summary>Takes note of a new size or display.</summary>
    public void Measure()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        DisplayPeriod = 1.0 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate);

        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var fit = new StageFit(Math.Max(width, 1), Math.Max(height, 1));
        if (fit == Fit)
            return;

        Fit = fit;
        _surface?.Dispose();
        _surface = null;
    }

    /// <summary>Puts what was drawn on the screen.</summary>
    public void Present()
    {
        Gpu.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Waits until the graphics driver has really done all the drawing it was given.</summary>
    public void FinishDrawing() => Gpu.Flush(submit: true, synchronous: true);

    public void SetIcon(Picture picture)
    {
        using var image = picture.Rasterise(IconSide / picture.Bounds.Width);
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var icon = SDL_CreateSurfaceFrom(
            image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        Gpu.AbandonContext(releaseResources: true);
        Gpu.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static (int Width, int Height) SizeForScreen()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
            return (2 * MinimumWidth, 2 * MinimumHeight);

        var height = MathF.Min(screen.h * ShareOfScreenHeight, screen.w / StageAspect);
        return ((int)MathF.Round(height * StageAspect), (int)MathF.Round(height));
    }

    /// <summary>X11 answers for EGL's functions too, with addresses that crash when they are called.</summary>
    static nint FindGlFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static (nint Window, nint Context) OpenWithGl(int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var window = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GLContextState* context = null;
        if (window is null || (context = SDL_GL_CreateContext(window)) is null)
            throw NoGl(SDL_GetError());
        return ((nint)window, (nint)context);
    }

    static CannotRunException NoGl(string? why) => new($"Wendamar needs OpenGL, which could not be started ({why}).");

    SKSurface CreateSurface()
    {
        var screen = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(Fit.WindowWidth, Fit.WindowHeight, 0, StencilBits, screen);
        return SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
