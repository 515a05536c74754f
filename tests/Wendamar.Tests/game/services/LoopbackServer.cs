using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wendamar.Tests;

/// <summary>A real HTTP server on the loopback address that gives one reply to every request.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>A status that stands for never answering.</summary>
    public const int Stall = 0;

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _stop = new();
    readonly TaskCompletionSource<string> _firstRequest = new();
    int _requests;

    public LoopbackServer() => _listener.Start();

    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>The first line of the first request, once there was one.</summary>
    public string? Request => _firstRequest.Task.IsCompleted ? _firstRequest.Task.Result : null;

    /// <summary>How many requests have come so far.</summary>
    public int Requests => Volatile.Read(ref _requests);

    /// <summary>Begins to reply. Requests that came earlier have waited until now.</summary>
    public void Answer(int status, string body) => _ = Task.Run(() => Serve(status, body));

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    async Task Serve(int status, string body)
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync(_stop.Token);
            var stream = client.GetStream();
            var reader = new StreamReader(stream);
            _firstRequest.TrySetResult(await reader.ReadLineAsync(_stop.Token) ?? "");
            Interlocked.Increment(ref _requests);
            while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 }) { }

            if (status == Stall)
                await Task.Delay(Timeout.Infinite, _stop.Token);
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} -\r\nConnection: close\r\n\r\n{body}"));
        }
    }
}
