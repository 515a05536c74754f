using System.Collections.Concurrent;
using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>Rasterises pictures on threads of its own, and holds the pixels until they are taken.</summary>
sealed class Rasteriser : IDisposable
{
    /// <summary>SVG is parsed one sprite at a time, so a third thread would only wait.</summary>
    const int Threads = 2;

    readonly BlockingCollection<Lazy<SKImage?>> _hurried = [];
    readonly BlockingCollection<Lazy<SKImage?>> _foreseen = [];
    readonly Dictionary<(Picture Picture, float Scale), Lazy<SKImage?>> _orders = [];
    readonly CancellationTokenSource _stop = new();
    readonly Thread[] _workers;

    /// <param name="foreseen">What to work through, in order, while nothing is hurried.</param>
    public Rasteriser(IEnumerable<(Picture Picture, float Scale)> foreseen)
    {
        foreach (var order in foreseen)
            Place(order, _foreseen);
        _workers = [.. Enumerable.Range(0, Threads).Select(_ => new Thread(Work) { IsBackground = true })];
        foreach (var worker in _workers)
            worker.Start();
    }

    /// <summary>Has a picture rasterised before all that is only foreseen.</summary>
    public void Hurry((Picture Picture, float Scale) order) => Place(order, _hurried);

    public bool IsDone((Picture Picture, float Scale) order) =>
        _orders.TryGetValue(order, out var pixels) && pixels.IsValueCreated;

    /// <summary>Hands the pixels over. What is not done yet is waited for, or made on this thread.</summary>
    public SKImage Take((Picture Picture, float Scale) order) =>
        (_orders.Remove(order, out var pixels) ? pixels.Value : null) ?? order.Picture.Rasterise(order.Scale);

    public void Dispose()
    {
        _stop.Cancel();
        foreach (var worker in _workers)
            worker.Join();
        foreach (var pixels in _orders.Values.Where(pixels => pixels.IsValueCreated))
            pixels.Value?.Dispose();
        _hurried.Dispose();
        _foreseen.Dispose();
        _stop.Dispose();
    }

    static SKImage? TryRasterise(Picture picture, float scale)
    {
        try
        {
            return picture.Rasterise(scale);
        }
        catch (Exception)
        {
            // Damaged art fails again on the thread that takes it, which can say so.
            return null;
        }
    }

    void Place((Picture Picture, float Scale) order, BlockingCollection<Lazy<SKImage?>> queue)
    {
        if (!_orders.TryGetValue(order, out var pixels))
            _orders[order] = pixels = new(() => TryRasterise(order.Picture, order.Scale));
        queue.Add(pixels);
    }

    void Work()
    {
        BlockingCollection<Lazy<SKImage?>>[] queues = [_hurried, _foreseen];
        try
        {
            while (BlockingCollection<Lazy<SKImage?>>.TakeFromAny(queues, out var pixels, _stop.Token) >= 0)
                _ = pixels!.Value;
        }
        catch (OperationCanceledException)
        {
            // The rasteriser was disposed.
        }
    }
}
