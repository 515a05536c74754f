namespace Wendamar;

/// <summary>Which privacy rules apply to the player.</summary>
sealed class GDPRPolicy
{
    public enum EPolicy { CCPA, GDPR, NONE, UNKNOWN }
}
