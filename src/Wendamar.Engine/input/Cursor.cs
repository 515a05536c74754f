namespace Wendamar.Engine;

/// <summary>The shape that the mouse pointer should have.</summary>
public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
