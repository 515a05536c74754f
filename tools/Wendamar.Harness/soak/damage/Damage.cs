using System.Text;
using System.Text.Json.Nodes;

namespace Wendamar.Harness;

/// <summary>The ways in which a file or a stored value goes bad.</summary>
sealed class Damage(Trial trial)
{
    static readonly int[] Numbers = [int.MinValue, int.MaxValue, int.MaxValue - 1, -1, 0, 1, 7, 31, 10_000, -100_000];

    static readonly string[] Texts =
    [
        "", "-1", "0", "1", "words", "null", "{}", "[]", """{"PacksIds":["pack_1"],"PacksLocalPrice":[null]}""",
        $"{long.MinValue}", $"{long.MaxValue}", $"{DateTime.MaxValue.Ticks}", $"{new DateTime(9000, 1, 1).Ticks}",
        $"{new DateTime(1970, 1, 1).Ticks}", "9999-12-31", "0001-01-01", "(", "a/b", new string('W', 3000),
    ];

    readonly Dice _dice = trial.Dice;

    /// <summary>An extreme value, mostly of the same type.</summary>
    public PreferenceValue Spoil(PreferenceValue value) =>
        value.Text is null == _dice.Chance(0.85f) ? _dice.Pick(Numbers) : _dice.Pick(Texts);

    /// <summary>The file cut short, or with some of its bytes changed.</summary>
    public byte[] Spoil(byte[] file) => _dice.Chance(0.3f) ? Cut(file) : Flip(file, 0, file.Length);

    /// <summary>The file with a few bytes changed in one stretch of it.</summary>
    public byte[] Flip(byte[] file, int start, int length)
    {
        byte[] spoiled = [.. file];
        for (int flips = _dice.Pick(1, 1, 2, 5); flips > 0; flips--)
        {
            int at = start + _dice.Between(0, length - 1);
            spoiled[at] = (byte)_dice.Pick(spoiled[at] ^ (1 << _dice.Between(0, 7)), _dice.Between(0, 255), 0, 255);
            trial.Note($"byte {at - start} from {file[at]} to {spoiled[at]}");
        }
        return spoiled;
    }

    /// <summary>A JSON file with one value, or all values of one name, replaced by something else.</summary>
    public byte[] SpoilValues(byte[] json)
    {
        var root = JsonNode.Parse(json)!;
        var nodes = Below(root).ToArray();
        var kind = _dice.Pick([.. nodes.GroupBy(Name)]).ToArray();
        string value = _dice.Pick(
            "null", "[]", "{}", "true", "1e99", $"{_dice.Pick(Numbers)}", $"{_dice.Pick(Numbers)}",
            JsonValue.Create(_dice.Pick(Texts)).ToJsonString());
        foreach (var node in _dice.Chance(0.5f) ? kind : [_dice.Pick(kind)])
        {
            trial.Note($"{node.GetPath()} = {value}");
            node.ReplaceWith(JsonNode.Parse(value));
        }
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    static string Name(JsonNode node) => node.Parent is JsonArray list ? $"{Name(list)}[]" : node.GetPropertyName();

    static IEnumerable<JsonNode> Below(JsonNode node)
    {
        var children = node is JsonObject record ? record.Select(field => field.Value) : node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }

    byte[] Cut(byte[] file) => file[.._dice.Pick(0, file.Length - 1, _dice.Between(0, file.Length - 1))];
}
