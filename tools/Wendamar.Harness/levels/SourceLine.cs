namespace Wendamar.Harness;

/// <summary>A line of a level source, counted from 1.</summary>
readonly record struct SourceLine(string File, int Number)
{
    public override string ToString() => $"{File}:{Number}";
}
