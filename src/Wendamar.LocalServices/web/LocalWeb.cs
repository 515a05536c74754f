/*
 * Sits in front of the network handler and answers three fixed addresses itself, passing every
 * other request on. Each answer follows a Conduct from the conditions, which sets its delay and
 * whether it succeeds. The time reply is JSON, gzipped and written as Base64.
 */
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Text;

namespace Wendamar.LocalServices;

/// <summary>Answers the policy, time and probe requests in the process, as the game's web service would.</summary>
/// <param name="network">Takes the requests to any other host.</param>
public sealed class LocalWeb(ServiceConditions conditions, TimeProvider time, HttpMessageHandler network)
    : DelegatingHandler(network)
{
    /// <summary>A name that is reserved never to exist.</summary>
    static readonly Uri Host = new("https://wendamar.invalid/");

    /// <summary>
    /// Static initializers run in the order they are written, so Host has to stay above these
    /// three.
    /// </summary>
    public static Uri PolicyEndpoint { get; } = new(Host, "policy");
    public static Uri TimeEndpoint { get; } = new(Host, "time");
    public static Uri ProbePage { get; } = new(Host, "probe");

    /// <summary>The time endpoint's reply for a moment.</summary>
    public static string TimeReply(DateTime utc)
    {
        var data = new SeverTime.ServerTimeData
        {
            servertime = utc.ToString(SeverTime.TimeFormat, CultureInfo.InvariantCulture),
        };
        return Pack(Json.Write(new SeverTime.ServerTimeResponse { data = data }));
    }

    internal static string Pack(string json)
    {
        var packed = new MemoryStream();
        // The gzip stream must be disposed before the bytes are read, because it writes its last
        // block and trailer only then. ToArray still works on the closed memory stream.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(json));
        return Convert.ToBase64String(packed.ToArray());
    }

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The whole address is compared, so one with a query added does not match and goes to the
        // network.
        if (request.RequestUri == PolicyEndpoint)
            return Answer(conditions.PolicyEndpoint, () => conditions.Region, cancellationToken);
        if (request.RequestUri == TimeEndpoint)
            return Answer(conditions.TimeEndpoint, () => TimeReply(ServerTime), cancellationToken);
        if (request.RequestUri == ProbePage)
            return Answer(conditions.ProbePage, () => "", cancellationToken);

        return base.SendAsync(request, cancellationToken);
    }

    DateTime ServerTime => time.GetUtcNow().UtcDateTime + conditions.ServerClockLead;

    async Task<HttpResponseMessage> Answer(Conduct conduct, Func<string> reply, CancellationToken cancellation)
    {
        // A conduct that never answers waits without end, and only the cancellation token gets the
        // caller out.
        var delay = conduct.NeverAnswers ? Timeout.InfiniteTimeSpan : TimeSpan.FromSeconds(conduct.Delay);
        await Task.Delay(delay, time, cancellation);
        // The reply is made after the wait, so the time endpoint tells the time of answering, not
        // of asking.
        return conduct.Succeeds
            ? new(HttpStatusCode.OK) { Content = new StringContent(reply()) }
            : new(HttpStatusCode.ServiceUnavailable);
    }
}
