using System.Text.Json.Serialization;

namespace Wendamar;

/// <summary>One weekly challenge, as its resource describes it.</summary>
sealed class WeeklyChallengeProperties : IJsonOnDeserialized
{
    public string id = "";

    /// <summary>The local date, with or without a time, of the week in which this challenge comes first.</summary>
    public string? startDate;

    /// <summary>The id of the item to collect.</summary>
    public string goalItem = "";

    /// <summary>The path of the big picture.</summary>
    public string uiPrefab = "";

    /// <summary>It runs in its own week only, and is never drawn at random.</summary>
    public bool isFixed;

    /// <summary>The earliest date when <see cref="startDate"/> cannot be read.</summary>
    public DateTime startDateDT { get; private set; }

    public Sprite? LoadBigPicture() => WeeklyArt.Load(uiPrefab);

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();

    void OnAfterDeserialize() => startDateDT = DateTimeSerializable.Read(startDate) ?? DateTime.MinValue;
}
