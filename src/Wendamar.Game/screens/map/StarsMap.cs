namespace Wendamar;

/// <summary>The three stars in which a won level's stars can be shown on the map.</summary>
sealed class StarsMap : Component
{
    (Vector3 Position, Quaternion Rotation, Vector2 Size)[] _restingPlaces = [];

    public Image[] Stars { get; private set; } = [];

    public static StarsMap Build(Node parent) => parent.Spawn<StarsMap>((stars, node) => stars.Stars =
    [
        node.Picture(Art.Icons["star"], 72).At(-74, -8).Turned(14),
        node.Picture(Art.Icons["star"], 86).At(0, 6),
        node.Picture(Art.Icons["star"], 72).At(74, -8).Turned(-14),
    ]);

    /// <summary>Puts the stars back in their places, out of sight.</summary>
    public void ResetState()
    {
        var clear = Stars[0].Color.WithAlpha(0);
        foreach (var (star, place) in Stars.Zip(_restingPlaces))
        {
            star.Hidden().Tinted(clear);
            (star.Node.LocalPosition, star.Node.LocalRotation, star.Node.Size) = place;
        }
    }

    protected override void Awake() =>
        _restingPlaces = [.. Stars.Select(star => (star.Node.LocalPosition, star.Node.LocalRotation, star.Node.Size))];
}
