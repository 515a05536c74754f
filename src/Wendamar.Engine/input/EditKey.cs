namespace Wendamar.Engine;

/// <summary>The keys and shortcuts that a text field answers.</summary>
public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
