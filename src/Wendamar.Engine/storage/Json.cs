using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wendamar.Engine;

/// <summary>
/// JSON for plain records: public fields under their own names, a base record's first. Any other member takes part
/// only with <see cref="JsonIncludeAttribute"/>. A record that is <see cref="IJsonOnDeserialized"/> or
/// <see cref="IJsonOnSerializing"/> is called after it is read or before it is written.
/// </summary>
public static class Json
{
    /// <summary>Leaves accented letters readable: none of this JSON goes into a web page.</summary>
    internal static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = Encoder,
        NewLine = "\n",
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsBaseFirst } },
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>Reads a record. Throws <see cref="JsonException"/> when the text is not one.</summary>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The text holds no record.");

    /// <summary>Reads a record, or gives null when the text is not one.</summary>
    public static T? TryRead<T>(string text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write(object record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    static void KeepFieldsBaseFirst(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = (MemberInfo)type.Properties[i].AttributeProvider!;
            if (member is FieldInfo || member.IsDefined(typeof(JsonIncludeAttribute)))
                type.Properties[i].Order = Depth(member.DeclaringType);
            else
                type.Properties.RemoveAt(i);
        }
    }

    static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
