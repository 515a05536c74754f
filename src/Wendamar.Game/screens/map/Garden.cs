namespace Wendamar;

/// <summary>The garden at dusk, behind the loading screen and the map. At rest only the rabbit's eyes move.</summary>
/// <param name="Rabbit">Stands on the meadow, with its origin between its feet.</param>
/// <param name="Fireflies">Rise from the meadow for a few seconds when played.</param>
sealed record Garden(Node LeftCloud, Node RightCloud, Node Rabbit, ParticleEmitter Fireflies)
{
    static ParticleStyle FireflyStyle => new(Art.Map["firefly"])
    {
        Burst = 5,
        Rate = 6,
        Duration = 1.5f,
        Area = new(560, 260),
        Lifetime = (1.4f, 2.2f),
        Speed = (10, 30),
        Direction = (40, 140),
        Size = (20, 36),
        AlphaOverLife = new((0, 0), (0.3f, 1), (0.6f, 1), (1, 0)),
    };

    public static Garden Build(Node parent)
    {
        parent.Picture(Art.Map["garden-sky"]);
        var leftCloud = parent.Picture(Art.Map["cloud-large"]).At(-212, 62).Node;
        var rightCloud = parent.Picture(Art.Map["cloud-small"]).At(210, 92).Node;
        parent.Picture(Art.Map["garden-hills"]);
        var rabbit = BlinkingRabbit(parent).At(178, -300);
        var fireflies = parent.Particles(FireflyStyle).At(0, -280);
        parent.Picture(Art.Map["garden-foreground"]);
        return new(leftCloud, rightCloud, rabbit, fireflies);
    }

    static Node BlinkingRabbit(Node parent)
    {
        const float Shuts = 3.6f, Opens = 3.74f;
        var rabbit = parent.Child("rabbit");
        var awake = rabbit.Picture(Art.Map["rabbit"]);
        var blinking = rabbit.Picture(Art.Map["rabbit-blink"]);
        return rabbit.Looping((blink, _) => blink.Hide(awake, Shuts, Opens).Show(blinking, Shuts, Opens));
    }
}
