namespace Wendamar;

/// <summary>What one full-screen tutorial says, and how it frames its target.</summary>
/// <param name="Target">A world position; none when the thing to explain is not on the board.</param>
sealed record Lesson(
    Vector3? Target,
    string Text,
    TutorialSpotLightType Shape = TutorialSpotLightType.SPOT,
    float Scale = 1,
    bool TextAbove = false);
