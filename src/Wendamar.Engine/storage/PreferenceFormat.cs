/*
 * Turns preference values into JSON and back; an entry's JSON kind alone tells a text from an
 * integer, so Write and Parse must agree on it.
 */
using System.Text.Json;

namespace Wendamar.Engine;

/// <summary>The save file's form: one flat JSON object of integers and texts.</summary>
static class PreferenceFormat
{
    public static void Write(Stream stream, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var writer = new Utf8JsonWriter(stream, new() { Indented = true, Encoder = Json.Encoder });
        writer.WriteStartObject();
        // Ordinal key order makes equal values give equal bytes, whatever order the dictionary
        // yields.
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value.Text is null)
                writer.WriteNumber(key, value.Number);
            else
                writer.WriteString(key, value.Text);
        }

        writer.WriteEndObject();
    }

    /// <summary>The values of a save, or null when the text is not one.</summary>
    public static Dictionary<string, PreferenceValue>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var isText = entry.Value.ValueKind == JsonValueKind.String;
                // One bad entry rejects the whole save: 1.5 or a number beyond int throws
                // FormatException, true or a nested object InvalidOperationException, and both end
                // as null. A repeated key keeps its last value.
                values[entry.Name] = isText ? (PreferenceValue)entry.Value.GetString()! : entry.Value.GetInt32();
            }

            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
