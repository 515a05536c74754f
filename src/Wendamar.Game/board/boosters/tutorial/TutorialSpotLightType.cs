namespace Wendamar;

/// <summary>The shape that a tutorial leaves clear over its target.</summary>
enum TutorialSpotLightType
{
    SPOT,

    /// <summary>A wide strip, for a meter or a row of fans.</summary>
    RECTANGLE1,

    /// <summary>Nearly a square, for a part of the board.</summary>
    RECTANGLE2,
}
