/*
 * Builds the mirror's art with one state for opening, one for closing and a still pose for a
 * mirror already open. GameCard runs the two animations through its own routine and uses the pose
 * when the card is face up as the mirror is added. The frame lies outside the animated mirror
 * node, so it stays when the glass goes.
 */
namespace Wendamar;

/// <summary>The mirror on a card. A glint crosses it and the glass bursts, leaving the frame.</summary>
sealed class MirrorCardArt : Component
{
    const string OpenAnimName = "mirror_animation_open";
    const string CloseAnimName = "mirror_animation_close";
    const string OpenPose = "mirror_opened";
    const int GlintFrames = 5;
    const float GlintSeconds = 0.2f;

    AnimatorHelper AH = null!;

    static Atlas Sprites => Atlas.Named("mirror");

    static ParticleStyle Shards => new(Sprites["shard-a"], Sprites["shard-b"], Sprites["shard-c"], Sprites["twinkle"])
    {
        Burst = 16,
        Area = new(44, 76),
        Lifetime = (0.35f, 0.6f),
        Speed = (90, 240),
        Gravity = 500,
        Size = (10, 20),
        Spin = (-400, 400),
    };

    public static MirrorCardArt Build(Node parent) => parent.Spawn<MirrorCardArt>((art, node) =>
    {
        node.Picture(Sprites["frame"]);
        var mirror = node.Picture(Sprites["mirror"]).Node;
        art.AH = node.Animated();
        art.AH.State(OpenPose).Hide(mirror);
        // The glint and a brightening flash fill the first 0.2 seconds. The shards burst at that
        // moment, and the glass swells and fades out until 0.4.
        var open = art.AH.State(OpenAnimName)
            .Flash(mirror, (0, 0), (GlintSeconds, 0.8f, Ease.In))
            .Scale(mirror, (0, 1), (GlintSeconds, 1.08f), (0.4f, 1.2f, Ease.Out))
            .Fade(mirror, (GlintSeconds, 1), (0.4f, 0, Ease.Out))
            .Emit(GlintSeconds, node.Particles(Shards));
        // Starts from the scale and flash near which the opening ends. The glass is solid at 0.15
        // and back to size at 0.2, just as the glint sets out.
        var close = art.AH.State(CloseAnimName)
            .Flash(mirror, (0, 0.8f), (0.3f, 0))
            .Scale(mirror, (0, 1.2f), (0.2f, 1, Ease.Out))
            .Fade(mirror, (0, 0), (0.15f, 1));

        // Each glint frame shows for 0.2 / 5 = 0.04 seconds.
        const float Step = GlintSeconds / GlintFrames;
        for (int i = 0; i < GlintFrames; i++)
        {
            var glint = mirror.Picture(Sprites[$"glint-{i + 1}"]).Hidden();
            // Each frame hides as the next one shows: the third, i = 2, is seen from 0.08 to 0.12
            // on opening and from 0.28 to 0.32 on closing.
            open.Show(glint, i * Step, (i + 1) * Step);
            close.Show(glint, GlintSeconds + i * Step, GlintSeconds + (i + 1) * Step);
        }
    });

    public void ShowOpen() => AH.Play(OpenPose);

    public IEnumerator PlayOpenAnim() => AH.PlayFinity(OpenAnimName);

    public IEnumerator PlayCloseAnim() => AH.PlayFinity(CloseAnimName);
}
