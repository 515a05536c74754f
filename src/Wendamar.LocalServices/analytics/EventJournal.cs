/*
 * Turns each event into one JSON object with the service, the name and a nested object of
 * parameters, and appends it to a file in the data folder. Write builds the line in a buffer of
 * its own and hands it over in one call, so a value that fails to serialise leaves no half-written
 * line.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wendamar.LocalServices;

/// <summary>Keeps what the analytics stand-ins receive in the data folder, a line each. Safe on any thread.</summary>
sealed class EventJournal(IDataFolder folder)
{
    public const string FileName = "events.jsonl";

    /// <summary>
    /// Shared because the options cache what the serialiser learns of each type; new ones for each
    /// call would lose that.
    /// </summary>
    static readonly JsonSerializerOptions EnumsByName = new() { Converters = { new JsonStringEnumConverter() } };

    public void Write<T>(string service, string name, IEnumerable<KeyValuePair<string, T>> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The block must end before the buffer is read: disposing the writer flushes its last
        // bytes into it.
        using (var writer = new Utf8JsonWriter(line))
        {
            writer.WriteStartObject();
            writer.WriteString("service", service);
            writer.WriteString("name", name);
            writer.WriteStartObject("params");
            foreach (var (key, value) in parameters)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        folder.AppendLine(FileName, Encoding.UTF8.GetString(line.WrittenSpan));
    }

    /// <summary>
    /// Writes the usual values itself. The serialiser would first study each new type, in the frame that sends it.
    /// </summary>
    static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case long number:
                writer.WriteNumberValue(number);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            // Only a value with a name of its own is written here. A combination of flags, such as
            // 1 and 2 making an unnamed 3, goes to the serialiser, which writes "A, B".
            case Enum choice when Enum.IsDefined(choice.GetType(), choice):
                writer.WriteStringValue(choice.ToString());
                break;
            default:
                // A null has no type to ask for, so it goes as object and is written as a JSON
                // null.
                JsonSerializer.Serialize(writer, value, value?.GetType() ?? typeof(object), EnumsByName);
                break;
        }
    }
}
