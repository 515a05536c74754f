namespace Wendamar.Engine;

/// <summary>What one key of the preference store holds: a text, or an integer when there is no text.</summary>
public readonly record struct PreferenceValue(int Number, string? Text)
{
    public static implicit operator PreferenceValue(int number) => new(number, null);

    public static implicit operator PreferenceValue(string text) => new(0, text);
}
