namespace Wendamar;

/// <summary>The sparkles of the weekly challenge's item counter.</summary>
sealed class WeeklyWalletArt : Component
{
    public const string ReceiveAnimation = "ItemRecieved";

    public ParticleEmitter[] particles = [];

    public void playParticles() => Array.ForEach(particles, effect => effect.Play());

    protected override void Awake() => Array.ForEach(particles, effect => effect.Stop());
}
