using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Wendamar;

// The time endpoint's reply: base64 text of a gzip stream of a JSON record.
sealed partial class SeverTime
{
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss.ffffff";
    const int MaxReplyBytes = 4096;

    /// <summary>
    /// The span of times taken from the server. Beyond it, the device's zone, the debug panel's shift of up to a
    /// century and the events' steps of hours and weeks, forward and back, would leave the calendar.
    /// </summary>
    public static readonly DateTime EarliestTime = DateTime.MinValue.AddYears(100);

    /// <inheritdoc cref="EarliestTime"/>
    public static readonly DateTime LatestTime = DateTime.MaxValue.AddYears(-100);

    static DateTime? ParseReply(string reply)
    {
        if (reply.Length == 0)
            return null;

        try
        {
            var response = Json.Read<ServerTimeResponse>(Unpack(reply));
            var time = DateTime.ParseExact(response.data?.servertime ?? "", TimeFormat, CultureInfo.InvariantCulture);
            return time >= EarliestTime && time <= LatestTime
                ? DateTime.SpecifyKind(time, DateTimeKind.Utc)
                : throw new FormatException($"The time service answered {time:yyyy-MM-dd}, beyond any real time.");
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException or JsonException)
        {
            AnalyticsCenter.Instance.LogCrash(failure);
            return null;
        }
    }

    static string Unpack(string reply)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(reply)), CompressionMode.Decompress);
        Span<byte> buffer = stackalloc byte[MaxReplyBytes];
        int length = gzip.ReadAtLeast(buffer, MaxReplyBytes, throwOnEndOfStream: false);
        return Encoding.UTF8.GetString(buffer[..length]);
    }

    /// <summary>The reply's record. Only its data is looked at.</summary>
    public sealed class ServerTimeResponse
    {
        public int code;
        public string? reason = "";
        public ServerTimeData? data;
    }

    /// <summary>The server's UTC time, written in <see cref="TimeFormat"/>.</summary>
    public sealed class ServerTimeData
    {
        public string? servertime = "";
    }
}
