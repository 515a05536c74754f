namespace Wendamar;

/// <summary>Finds the pictures that the weekly resources name, by paths of the form "atlas/sprite".</summary>
static class WeeklyArt
{
    /// <summary>A picture that is not there is logged and left blank.</summary>
    public static Sprite? Load(string? path)
    {
        if (path?.Split('/') is [var atlas, var id] && World.Current.Resources.FindAtlas(atlas)?.Find(id) is { } sprite)
            return sprite;

        Log.Warning($"The weekly challenge's picture '{path}' is missing.");
        return null;
    }
}
