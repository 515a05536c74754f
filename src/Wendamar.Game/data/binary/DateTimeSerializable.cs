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

    public void OnDeserialized()
    {
        var digits = string.Concat((_str ?? "").Trim().Where(letter => !Separators.Contains(letter)));
        if (Array.Find(Formats, format => format.Length == digits.Length) is not { } format)
        {
            Log.Warning($"{ParseError}'{_str}'");
            return;
        }

        try
        {
            Value = DateTime.ParseExact(digits, format, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            Log.Error(ParseError + _str);
        }
    }
}
