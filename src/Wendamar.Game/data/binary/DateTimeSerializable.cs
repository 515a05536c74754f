using System.Globalization;
using System.Text.Json.Serialization;

namespace Wendamar;

/// <summary>A date and time in a JSON record, carried as its digits from the year down.</summary>
sealed class DateTimeSerializable : IJsonOnSerializing, IJsonOnDeserialized
{
    const string FullFormat = "yyyyMMddHHmmss";
    const string Separators = @"-_/\ :";
    const string ParseError = "DateTimeSerializable :: Error parsing value - ";

    static readonly string[] Formats = ["yyyyMMdd", "yyyyMMddHHmm", FullFormat];

    [JsonInclude] string? _str;

    public DateTime Value { get; set; }

    public void OnSerializing() => _str = Value.ToString(FullFormat, CultureInfo.InvariantCulture);

    public void OnDeserialized() => Value = Read(_str) ?? Value;

    /// <summary>Reads a date, with or without separators and a time. Anything else is reported.</summary>
    public static DateTime? Read(string? text)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(text);
            var digits = string.Concat(text.Trim().Where(letter => !Separators.Contains(letter)));
            if (Array.Find(Formats, format => format.Length == digits.Length) is { } format)
                return DateTime.ParseExact(digits, format, CultureInfo.InvariantCulture);

            Log.Warning($"{ParseError}'{text}'");
        }
        catch (Exception exception) when (exception is FormatException or ArgumentNullException)
        {
            AnalyticsCenter.Instance.LogForCrash(ParseError + text);
            AnalyticsCenter.Instance.LogCrash(exception);
        }

        return null;
    }
}
