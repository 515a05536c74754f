/*
 * Sends the game's web requests over real sockets to a server on the loopback address, to check
 * the policy, time and probe replies, and the rules for a deployment's addresses. Deploy points
 * one setting at the server, starts the run and only then lets the server reply. AwaitNetwork then
 * steps frames that take no game time until the reply has had its effect, after which Run.Wait
 * moves the game's time for time-outs and repeated requests.
 */
using Wendamar.LocalServices;

namespace Wendamar.Tests;

public class RealWebTests : ServiceTest
{
    /// <summary>
    /// The fraction of a second is required: the same kind of reply without it is among the garbled
    /// ones below.
    /// </summary>
    const string Noon = """{"code":0,"reason":"","data":{"servertime":"2024-05-01 12:00:00.000000"}}""";

    /// <summary>
    /// Four times the limit on a reply, so it must be refused for its size.
    /// </summary>
    static readonly string Huge = new('A', 4 * WebRequest.MaxReplyBytes);

    /// <summary>
    /// Replaces the device's HTTP handler before the run starts; a proxy set on the machine must
    /// not come between the game and the loopback server.
    /// </summary>
    public RealWebTests() => Device.Http = new SocketsHttpHandler { UseProxy = false };

    /// <summary>
    /// An "unknown" reply is treated as GDPR, the stricter case, whereas a reply that cannot be
    /// used leaves the region UNKNOWN with the regular dialog. The match is exact: capitals and a
    /// line break make "GDPR\n" unusable.
    /// </summary>
    [Theory]
    [InlineData(200, "gdpr", "GDPR", "GDPR")]
    [InlineData(200, "unknown", "GDPR", "GDPR")]
    [InlineData(200, "ccpa", "CCPA", "REGUALR")]
    [InlineData(200, "none", "NONE", "REGUALR")]
    [InlineData(200, "GDPR\n", "UNKNOWN", "REGUALR")]
    [InlineData(200, "huge", "UNKNOWN", "REGUALR")]
    [InlineData(500, "gdpr", "UNKNOWN", "REGUALR")]
    [InlineData(LoopbackServer.Stall, "gdpr", "UNKNOWN", "REGUALR")]
    public void The_policy_reply_decides_the_dialog(int status, string reply, string region, string dialog)
    {
        using var server = Deploy("WENDAMAR_WEB_HOST", status, reply == "huge" ? Huge : reply);
        var policy = GDPRPolicy.Instance;
        var asking = Begin(policy.Init());
        // A stalled request cannot end while frames take no time, so here it is enough that it has
        // arrived. The next line then lets the time-out of one second pass.
        AwaitNetwork(() => status == LoopbackServer.Stall ? server.Request is not null : asking.HasEnded);
        Run.WaitUntil(() => asking.HasEnded, seconds: 1.05f);
        Assert.Equal("GET /policy HTTP/1.1", server.Request);
        Assert.Equal((region, dialog), ($"{policy.Policy}", $"{policy.DialogToShow}"));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(20)]
    public void The_time_reply_sets_the_clock_in_however_many_reads_it_unpacks(int lettersInARead)
    {
        // Noon has 73 letters, so 100 gives one chunk and 20 gives four. Each is packed alone and
        // the bytes are joined, which makes the reader go on past the end of the first.
        byte[] reply = [.. Noon.Chunk(lettersInARead).SelectMany(
            letters => Convert.FromBase64String(LocalWeb.Pack(new string(letters))))];
        using var server = Deploy("WENDAMAR_TIME_URL", 200, Convert.ToBase64String(reply));
        AwaitNetwork(() => SeverTime.Instance.Ready);
        // Exactly noon, since the frames until now took no time.
        Assert.Equal(new DateTime(2024, 5, 1, 12, 0, 0), SeverTime.Instance.UtcNow);
    }

    /// <summary>
    /// The flag tells whether the text is packed or sent as it stands. The last three replies are
    /// well formed, and are refused for the time they give.
    /// </summary>
    [Theory]
    [InlineData("%%%", false)]
    [InlineData("bm90IGd6aXAgYXQgYWxs", false)]
    [InlineData("[]", true)]
    [InlineData("{}", true)]
    [InlineData("""{"data":{"servertime":"2024-05-01 12:00:00"}}""", true)]
    [InlineData("too long", true)]
    [InlineData("""{"data":{"servertime":"\ud800"}}""", true)]
    [InlineData("""{"code":1e99}""", true)]
    [InlineData("""{"data":{"servertime":"9999-12-31 23:59:59.999999"}}""", true)]
    [InlineData("""{"data":{"servertime":"0001-01-01 00:00:00.000000"}}""", true)]
    [InlineData("""{"data":{"servertime":"0100-12-31 23:59:59.999999"}}""", true)]
    public void A_garbled_time_reply_is_reported_once_and_gives_no_time(string reply, bool packed)
    {
        // West of Greenwich, where the calendar's first hours have no local time.
        Device.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-5), "", ""));
        // Leading blanks are valid JSON, so only the length can be the reason to refuse this
        // reply.
        string text = reply == "too long" ? Huge.Replace('A', ' ') + Noon : reply;
        using var server = Deploy("WENDAMAR_TIME_URL", 200, packed ? LocalWeb.Pack(text) : text);
        AwaitNetwork(() => Run.CrashReports.Any());
        Assert.False(SeverTime.Instance.Ready);

        // A failure that escaped would have ended the clock's requests for good.
        Run.Wait(19);
        Assert.Equal(1, server.Requests);
        Assert.Single(Run.CrashReports);
        // Together with the 19 seconds before, this passes the twenty after which the clock asks
        // again.
        Run.Wait(2);
        AwaitNetwork(() => server.Requests > 1);
        Assert.False(SeverTime.Instance.Ready);
    }

    [Theory]
    [InlineData(503, false)]
    [InlineData(200, true)]
    [InlineData(LoopbackServer.Stall, false)]
    public void A_time_endpoint_that_fails_floods_or_stalls_holds_no_frame(int status, bool isHuge)
    {
        // The huge reply is sent unpacked; its length alone exceeds the limit.
        using var server = Deploy("WENDAMAR_TIME_URL", status, isHuge ? Huge : LocalWeb.Pack(Noon));
        AwaitNetwork(() => server.Request is not null);
        // Long enough for further requests to fall due, and the wait must still come to its end.
        Run.Wait(45);
        Assert.False(SeverTime.Instance.Ready);
    }

    [Fact]
    public void The_probe_page_tells_that_the_device_is_online()
    {
        using var server = Deploy("WENDAMAR_PROBE_URL", 200, "<html>");
        AwaitNetwork(() => ConnectionWatchdog.Instance.HasConnection);
    }

    [Theory]
    [InlineData("https://example.org/game", "https://example.org/game/policy")]
    [InlineData("http://localhost:81/", "http://localhost:81/policy")]
    [InlineData("http://[::1]", "http://[::1]/policy")]
    [InlineData("http://example.org/?key=secret", null)]
    [InlineData("http://localhost@example.org", null)]
    [InlineData("file:///etc", null)]
    [InlineData("example.org", null)]
    public void An_address_must_be_https_or_on_loopback(string host, string? policyEndpoint)
    {
        var deployment = new Deployment(name => name == "WENDAMAR_WEB_HOST" ? host : null);
        // The message must name the setting but stop short of any query, which could hold a key.
        if (policyEndpoint is null)
            Assert.Matches("^WENDAMAR_WEB_HOST [^?]*$", Assert.Throws<FormatException>(deployment.Read).Message);
        else
            Assert.Equal(policyEndpoint, deployment.Read().PolicyEndpoint.AbsoluteUri);
    }

    /// <summary>
    /// The caller owns the server and disposes of it. The deployment has to be set before Start,
    /// which is when the game gets its addresses.
    /// </summary>
    LoopbackServer Deploy(string setting, int status, string body)
    {
        var server = new LoopbackServer();
        Device.Deployment = new(name => name == setting ? server.Address : null);
        Start();

        // Not earlier: the start's frames take time, and a quick reply would have aged by them.
        server.Answer(status, body);
        return server;
    }

    /// <summary>Steps frames that take no time, so that a busy machine cannot cause a time-out.</summary>
    void AwaitNetwork(Func<bool> condition)
    {
        Run.FrameTime = () => 0;
        Assert.True(SpinWait.SpinUntil(() => { Run.Step(); return condition(); }, TimeSpan.FromSeconds(30)));
        // Back to steady frames, without which a later Run.Wait would not get on.
        Run.FrameTime = () => GameRun.SteadyFrame;
    }
}
