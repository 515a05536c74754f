namespace Wendamar;

/// <summary>A small thing that springs up, swoops to its counter and vanishes there.</summary>
abstract class CollectedThing : Component
{
    protected const float FlightSeconds = 0.5f;

    protected AnimatorHelper _ah = null!;

    AnimateTransform _at = null!;

    /// <summary>Adds the flight and the four states, which move the body.</summary>
    protected void Animate(Node body)
    {
        const float LandingScale = 0.8f;
        _at = Node.Add(AnimateTransform.Swoop(FlightSeconds));
        _ah = Node.Animated();
        _ah.State("default").Scale(body, (0, 0));
        _ah.State("in").Sprout(body).MoveY(body, (0, -40), (0.2f, 14, Ease.Out), (0.36f, 0));
        _ah.State("idle").Scale(body, (0, 1), (FlightSeconds, LandingScale, Ease.In));
        _ah.State("out").Scale(body, (0, LandingScale), (0.1f, 0, Ease.In)).Lasts(0.3f);
    }

    protected IEnumerator Fly(Node endPos, Action? onLanding = null)
    {
        _ah.Play("default");
        yield return _ah.PlayFinity("in");
        _ah.Play("idle");
        yield return _at.PlayPositionOnly(endPos);
        onLanding?.Invoke();
        yield return _ah.PlayFinity("out");
    }

    /// <summary>A few sparks, over before the thing goes back to its pool.</summary>
    protected ParticleEmitter AddSparks() =>
        Node.Particles(Effects.Sparkles with { Burst = 5, Lifetime = (0.2f, 0.3f) });
}
