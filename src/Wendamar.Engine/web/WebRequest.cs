using System.Text;

namespace Wendamar.Engine;

/// <summary>One GET under way. Its results can be read once it <see cref="IsDone"/>; disposing gives it up.</summary>
public sealed class WebRequest : IDisposable
{
    public const int MaxReplyBytes = 1 << 20;

    readonly CancellationTokenSource _cancellation = new();
    readonly ITimer _deadline;
    Outcome? _outcome;

    internal WebRequest(HttpMessageHandler handler, Uri address, TimeSpan timeout, TimeProvider time)
    {
        // The request ends at the deadline itself, however long the handler takes to notice.
        _deadline = time.CreateTimer(_ => GiveUp("The request timed out."), null, timeout, Timeout.InfiniteTimeSpan);
        new InlineContext().Post(state => _ = Send(handler, address), null);
    }

    public bool IsDone => Volatile.Read(ref _outcome) is not null;

    /// <summary>Why the request failed (no network, a time-out, an HTTP error), or null.</summary>
    public string? Error => _outcome?.Error;

    /// <summary>The HTTP status, or 0 without a reply.</summary>
    public int Status => _outcome?.Status ?? 0;

    /// <summary>The body of a successful reply, else empty.</summary>
    public string Text => _outcome?.Text ?? "";

    public void Dispose() => GiveUp("The request was given up.");

    async Task Send(HttpMessageHandler handler, Uri address)
    {
        try
        {
            using var invoker = new HttpMessageInvoker(handler, disposeHandler: false);
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var reply = await invoker.SendAsync(request, _cancellation.Token);
            var status = (int)reply.StatusCode;
            if (!reply.IsSuccessStatusCode)
            {
                End(new(status, Error: $"HTTP {status}"));
                return;
            }

            await reply.Content.LoadIntoBufferAsync(MaxReplyBytes, _cancellation.Token);
            var body = await reply.Content.ReadAsByteArrayAsync();
            End(new(status, Text: Encoding.UTF8.GetString(body)));
        }
        catch (Exception failure)
        {
            End(new(Error: failure.Message));
        }
        finally
        {
            _deadline.Dispose();
        }
    }

    void GiveUp(string why)
    {
        End(new(Error: why));
        _cancellation.Cancel();
    }

    void End(Outcome result) => Interlocked.CompareExchange(ref _outcome, result, null);

    sealed record Outcome(int Status = 0, string Text = "", string? Error = null);
}
