namespace Wendamar;

// The clouds are laid to measure, inside the locked rectangle, so that none drifts over a card that can be played.
sealed partial class OnCardsLocker
{
    static readonly Vector2 MistSize = new(130, 76);
    static readonly Vector2 MistPitch = new(90, 50);

    /// <summary>From the last layer to go, which must still cover everything, to the first.</summary>
    static readonly (string[] Sprites, Vector2 Room, Vector2 Pitch)[] Layers =
    [
        (["cloud-a", "cloud-b", "cloud-c"], new(96, 70), new(112, 72)),
        (["cloud-b", "cloud-c"], new(170, 130), new(150, 110)),
        (["cloud-c", "cloud-d"], new(76, 150), new(150, 120)),
        (["cloud-d"], new(150, 48), new(140, 110)),
    ];

    public static OnCardsLocker Build(Node parent) => parent.Spawn<OnCardsLocker>((cover, node) =>
    {
        cover.Blocker = node.Child("blocker").Add<BoxCollider>();
        cover.SG = node.Pixels("clouds").Add(new SortingGroup { Order = (int)EDepthSorting.LOCKER });
        cover.BGCloudsContainer = cover.SG.Node.Child("mist");
        cover.CloudsLayerContainers = Array.ConvertAll(Layers, _ => cover.SG.Node.Child("layer").Add<CloudsLayer>());
    });

    void LayClouds(Vector2 area)
    {
        var mistSize = Vector2.Min(MistSize, area);
        _bgClouds = Grid(area - mistSize, MistPitch)
            .Select(place => BGLockerCloud.Build(BGCloudsContainer, place, mistSize))
            .ToArray();

        var random = World.EffectsRandom;
        foreach (var (layer, (sprites, room, pitch)) in CloudsLayerContainers.Zip(Layers))
        {
            foreach (var place in Grid(area - room, pitch))
            {
                var sprite = LockerArt.Sprites[sprites[random.Range(0, sprites.Length)]];
                float scale = Math.Min(random.Range(0.85f, 1), area.X / sprite.Size.X);
                layer.Add(sprite, place + new Vector2(random.Range(-7f, 7f), random.Range(-12f, 12f)), scale);
            }
        }
    }

    /// <summary>Places from edge to edge of a span around the origin, about a pitch apart, top row first.</summary>
    static IEnumerable<Vector2> Grid(Vector2 span, Vector2 pitch) =>
        from y in Along(span.Y, pitch.Y)
        from x in Along(span.X, pitch.X)
        select new Vector2(x, -y);

    static IEnumerable<float> Along(float span, float pitch)
    {
        int gaps = (int)MathF.Ceiling(span / pitch - 0.2f);
        return gaps <= 0 ? [0] : Enumerable.Range(0, gaps + 1).Select(i => span * (i / (float)gaps - 0.5f));
    }
}
