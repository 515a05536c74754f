/*
 * Checks how a web request ends: with a reply, an error or a missed deadline. Get builds a request
 * whose answers come from the local Server handler, so nothing goes over the network. Its limit of
 * one second is measured on a fake clock, which moves only when a test advances it.
 */
using Microsoft.Extensions.Time.Testing;

namespace Wendamar.Tests;

public class WebRequestTests
{
    readonly FakeTimeProvider _time = new();

    /// <summary>
    /// An error status and a reply one byte too long both fail, and a failed request shows no text
    /// even though a body came.
    /// </summary>
    [Theory]
    [InlineData(200, 4, true)]
    [InlineData(503, 4, false)]
    [InlineData(200, WebRequest.MaxReplyBytes + 1, false)]
    public void An_immediate_reply_is_done_at_once(int status, int length, bool succeeds)
    {
        var body = new string('a', length);
        using var request = Get(_ => Task.FromResult(Reply(status, body)));
        Assert.True(request.IsDone);
        Assert.Equal((succeeds, succeeds ? body : ""), (request.Error is null, request.Text));
    }

    [Fact]
    public void No_network_is_an_error_and_not_an_exception()
    {
        // The handler throws before it returns a task. The request must still end normally, with
        // the message as its error and 0 as its status.
        using var request = Get(_ => throw new HttpRequestException("no route"));
        Assert.Equal((true, "no route", 0), (request.IsDone, request.Error, request.Status));
    }

    [Theory]
    [InlineData(900, "late")]
    [InlineData(1100, "")]
    public void A_slow_reply_counts_only_before_the_deadline(int milliseconds, string text)
    {
        using var request = Get(async _ =>
        {
            // The delay ignores cancellation, so the late reply does arrive at 1100 ms and must
            // still be dropped.
            await Task.Delay(TimeSpan.FromMilliseconds(milliseconds), _time, CancellationToken.None);
            return Reply(200, "late");
        });
        // At 899 ms neither the reply nor the deadline has come. The next second goes past both,
        // and whichever was due first decides: 900 comes before the deadline at 1000, 1100 after
        // it.
        _time.Advance(TimeSpan.FromMilliseconds(899));
        Assert.False(request.IsDone);
        _time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((true, text, text == ""), (request.IsDone, request.Text, request.Error is not null));
    }

    static HttpResponseMessage Reply(int status, string body) =>
        new((System.Net.HttpStatusCode)status) { Content = new StringContent(body) };

    WebRequest Get(Func<CancellationToken, Task<HttpResponseMessage>> answer) =>
        new WebRequests(new Server(answer), _time).Get(new("https://game.invalid/"), TimeSpan.FromSeconds(1));

    sealed class Server(Func<CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken) => answer(cancellationToken);
    }
}
