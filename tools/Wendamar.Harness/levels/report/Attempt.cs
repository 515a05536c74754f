namespace Wendamar.Harness;

/// <summary>How one play of a level ended.</summary>
/// <param name="Stars">0 for a loss.</param>
/// <param name="Exploded">A bomb blew the stack away.</param>
readonly record struct Attempt(int Stars, int Score, bool Exploded)
{
    public bool IsWon => Stars > 0;
}
