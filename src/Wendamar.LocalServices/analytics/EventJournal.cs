using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wendamar.LocalServices;

/// <summary>Keeps what the analytics stand-ins receive in the data folder, a line each. Safe on any thread.</summary>
sealed class EventJournal(IDataFolder folder)
{
    public const string FileName = "events.jsonl";

    static readonly JsonSerializerOptions EnumsByName = new() { Converters = { new JsonStringEnumConverter() } };

    public void Write<T>(string service, string name, IEnumerable<KeyValuePair<string, T>> parameters) =>
        folder.AppendLine(
            FileName,
            JsonSerializer.Serialize(new { service, name, @params = parameters.ToDictionary() }, EnumsByName));
}
