namespace Wendamar;

/// <summary>Removes its node once the particle effect on it has died away.</summary>
sealed class DW_AutoDestructParticles : Component
{
    const float SecondsBetweenChecks = 0.5f;

    /// <summary>Keeps the node for another use.</summary>
    public bool OnlyDeactivate { get; init; }

    protected override void OnEnable() => StartRoutine(CheckIfAlive());

    IEnumerator CheckIfAlive()
    {
        if (Node.Find<ParticleEmitter>() is not { } effect)
            yield break;
        do
            yield return Wait.Seconds(SecondsBetweenChecks);
        while (effect.IsPlaying);

        if (OnlyDeactivate)
            Node.Active = false;
        else
            Node.Destroy();
    }
}
