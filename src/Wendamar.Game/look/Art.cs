namespace Wendamar;

/// <summary>The atlases that many features share. A feature names its own with <see cref="Atlas.Named"/>.</summary>
public static class Art
{
    static readonly string[] AtlasesByNeed =
    [
        "loading", "map", "ui", "icons", "fx", "events", "cards1", "board", "chests", "weekly", "shop", "bonus",
        "chain", "bomb", "book", "ladybug", "rabbit", "locker", "wire", "mirror", "randomizer", "scrolling",
        "multiboard",
    ];

    public static Atlas Ui => Atlas.Named("ui");
    public static Atlas Icons => Atlas.Named("icons");
    public static Atlas Board => Atlas.Named("board");
    public static Atlas Map => Atlas.Named("map");
    public static Atlas Chests => Atlas.Named("chests");
    public static Atlas Shop => Atlas.Named("shop");
    public static Atlas Events => Atlas.Named("events");

    /// <summary>White particles and glows, to be tinted.</summary>
    public static Atlas Fx => Atlas.Named("fx");

    /// <summary>The sprites of every atlas, roughly in the order in which a player comes to see them.</summary>
    public static List<Sprite> InOrderOfNeed(Resources resources) =>
        [.. AtlasesByNeed.SelectMany(atlas => resources.FindAtlas(atlas)?.Sprites ?? [])];

    /// <summary>A tone's variant of a widget skin, such as "button-green".</summary>
    public static Sprite Skin(string widget, Tone tone, string ending = "") =>
        Ui[$"{widget}-{tone.ToString().ToLowerInvariant()}{ending}"];
}
