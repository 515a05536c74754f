namespace Wendamar.Engine;

/// <summary>Which side of its rectangle a text keeps to.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}
