using System.Runtime.CompilerServices;

namespace Wendamar;

/// <summary>
/// Every sound of the game, as recipes played on the <see cref="Instruments"/>, a file to a family. Clips never
/// change, so all worlds share them. The more often a sound is heard, the further its level is trimmed.
/// </summary>
public static partial class Sounds
{
    const float Faint = -10;
    const float Soft = -5;
    const float Full = 0;
    const float Grand = 2;

    // Runs after the properties of every file have been initialised.
    static Sounds() => All = [.. Catalogue.Clips];

    /// <summary>Every clip, for a host that renders them ahead of their first use.</summary>
    public static IReadOnlyList<AudioClip> All { get; }

    /// <summary>A clip that sounds close by.</summary>
    static AudioClip Dry(float trim, SoundRecipe recipe, [CallerMemberName] string name = "") =>
        Listed(recipe.ToClip(name, trim));

    /// <summary>A clip that rings on in the room.</summary>
    static AudioClip Ringing(float trim, SoundRecipe recipe, [CallerMemberName] string name = "") =>
        Listed(recipe.ToClip(name, trim, inRoom: true));

    /// <summary>Takes of one sound, to vary it or to climb; the recipe is given each take's number.</summary>
    static AudioClip[] Takes(
        int count, float trim, Func<int, SoundRecipe> recipe, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(take => Dry(trim, recipe(take), $"{name}{take}"))];

    static AudioClip Listed(AudioClip clip)
    {
        Catalogue.Clips.Add(clip);
        return clip;
    }

    /// <summary>Filled only while <see cref="Sounds"/> is initialised; a type of its own, to be ready first.</summary>
    static class Catalogue
    {
        public static readonly List<AudioClip> Clips = [];
    }
}
