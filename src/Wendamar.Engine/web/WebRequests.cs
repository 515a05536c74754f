namespace Wendamar.Engine;

/// <summary>Starts web requests that a routine can poll, so that no frame waits for the network.</summary>
public sealed class WebRequests(HttpMessageHandler handler, TimeProvider time)
{
    public WebRequest Get(Uri address, TimeSpan timeout) => new(handler, address, timeout, time);
}
