using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>
/// The sprites of one SVG file. A sprite is an element with an <c>id</c> and a <c>data-box</c> (x, y, width and height
/// around its pivot), and with a <c>data-slice</c> (left, top, right, bottom) if it stretches in slices.
/// </summary>
public sealed partial class Atlas
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly Dictionary<string, XElement> _elements = [];
    readonly Dictionary<string, Sprite> _sprites = [];
    readonly IEnumerable<Atlas> _shared;

    /// <param name="shared">Where to look, in order, for what a sprite refers to and this file does not have.</param>
    internal Atlas(string name, string svg, IEnumerable<Atlas> shared)
    {
        Name = name;
        _shared = shared;
        foreach (var element in XElement.Parse(svg).Descendants())
        {
            if ((string?)element.Attribute("id") is not { } id)
                continue;

            _elements.Add(id, element);
            if (Numbers(element, "data-box") is not [var x, var y, var width, var height])
                continue;

            var slices = Numbers(element, "data-slice") is [var l, var t, var r, var b]
                ? new SKRect(l, t, r, b)
                : default;
            _sprites[id] = new Sprite(id, SKRect.Create(x, y, width, height), slices, () => CutOut(id));
        }
    }

    public string Name { get; }
    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public Sprite this[string id] =>
        Find(id) ?? throw new KeyNotFoundException($"Atlas '{Name}' has no sprite '{id}'.");

    /// <summary>An atlas of the current world's content.</summary>
    public static Atlas Named(string name) => World.Current.Resources.Atlas(name);

    public Sprite? Find(string id) => _sprites.GetValueOrDefault(id);

    static float[]? Numbers(XElement element, string attribute) =>
        ((string?)element.Attribute(attribute))?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();

    [GeneratedRegex(@"(?<=url\(#)[^)]+")]
    private static partial Regex PaintReference();

    /// <summary>A document of its own for one sprite, holding only what that sprite needs.</summary>
    string CutOut(string id)
    {
        var definitions = new XElement(Svg + "defs");
        string root = Copy(id, definitions, []);
        var box = _sprites[id].Bounds;
        return new XElement(
            Svg + "svg",
            new XAttribute("width", box.Width),
            new XAttribute("height", box.Height),
            new XAttribute("viewBox", FormattableString.Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}")),
            definitions,
            new XElement(Svg + "use", new XAttribute("href", "#" + root))).ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Copies an element and all it refers to, under new ids, since two atlases may use the same one.
    /// </summary>
    string Copy(string id, XElement definitions, Dictionary<XElement, string> copied)
    {
        var owner = _shared.Prepend(this).FirstOrDefault(atlas => atlas._elements.ContainsKey(id))
            ?? throw new KeyNotFoundException($"Atlas '{Name}' refers to '{id}', which is nowhere.");
        var original = owner._elements[id];
        if (copied.TryGetValue(original, out string? newId))
            return newId;

        copied[original] = newId = $"e{copied.Count}";
        var copy = new XElement(original);
        copy.DescendantsAndSelf().Attributes("id").Remove();
        foreach (var attribute in copy.DescendantsAndSelf().Attributes())
        {
            attribute.Value = attribute.Name.LocalName == "href"
                ? "#" + owner.Copy(attribute.Value[1..], definitions, copied)
                : PaintReference().Replace(attribute.Value, match => owner.Copy(match.Value, definitions, copied));
        }

        copy.SetAttributeValue("id", newId);
        definitions.Add(copy);
        return newId;
    }
}
