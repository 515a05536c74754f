namespace Wendamar.Harness;

/// <summary>Why a level source is refused, and where.</summary>
sealed record LevelProblem(SourceLine Line, string Reason)
{
    public override string ToString() => $"{Line}: {Reason}";
}
