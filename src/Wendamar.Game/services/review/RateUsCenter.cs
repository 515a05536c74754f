namespace Wendamar;

/// <summary>The request for a store review.</summary>
sealed class RateUsCenter
{
    public enum RateUsType { NONE, LATER, NEVER }
}
