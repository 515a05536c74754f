namespace Wendamar;

/// <summary>The resource that lists what a player may not call themselves.</summary>
sealed class CensorshipData
{
    /// <summary>Whole words, in lower case.</summary>
    public string[] bad_words = [];

    /// <summary>Regular expressions, tried on the whole text as it was typed.</summary>
    public string[] bad_regex = [];
}
