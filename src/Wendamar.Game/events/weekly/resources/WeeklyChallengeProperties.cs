using System.Globalization;
using System.Text.Json.Serialization;

namespace Wendamar;

/// <summary>One weekly challenge, as its resource describes it.</summary>
sealed class WeeklyChallengeProperties : IJsonOnDeserialized
{
    const string DateSeparators = @"-_/\ :";
    const string DateError = "DateTimeSerializable :: Error parsing value - ";

    static readonly string[] DateFormats = ["yyyyMMdd", "yyyyMMddHHmm", "yyyyMMddHHmmss"];

    public string id = "";

    /// <summary>The local date, with or without a time, of the week in which this challenge comes first.</summary>
    public string? startDate = null;

    /// <summary>The id of the item to collect.</summary>
    public string goalItem = "";

    /// <summary>The path of the big picture.</summary>
    public string uiPrefab = "";

    /// <summary>It runs in its own week only, and is never drawn at random.</summary>
    public bool isFixed = false;

    /// <summary>The earliest date when <see cref="startDate"/> cannot be read.</summary>
    public DateTime startDateDT { get; private set; }

    public Sprite? LoadBigPicture() => WeeklyArt.Load(uiPrefab);

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();

    void OnAfterDeserialize()
    {
        try
        {
            startDateDT = ParseDate(startDate ?? throw new FormatException($"Challenge '{id}' has no start date."));
        }
        catch (FormatException exception)
        {
            AnalyticsCenter.Instance.LogForCrash(DateError + startDate);
            AnalyticsCenter.Instance.LogCrash(exception);
        }
    }

    static DateTime ParseDate(string text)
    {
        string digits = string.Concat(text.Trim().Where(letter => !DateSeparators.Contains(letter)));
        if (DateFormats.FirstOrDefault(format => format.Length == digits.Length) is { } fitting)
            return DateTime.ParseExact(digits, fitting, CultureInfo.InvariantCulture);

        Log.Warning($"{DateError}'{text}'");
        return DateTime.MinValue;
    }
}
