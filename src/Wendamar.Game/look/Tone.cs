namespace Wendamar;

/// <summary>The colour of a button or a bar, chosen by what it means.</summary>
public enum Tone
{
    /// <summary>Go on, buy.</summary>
    Green,

    /// <summary>Neutral.</summary>
    Blue,

    /// <summary>Leave, give up.</summary>
    Red,

    /// <summary>Rewards.</summary>
    Gold,

    /// <summary>The joker and other magic.</summary>
    Plum,
}
