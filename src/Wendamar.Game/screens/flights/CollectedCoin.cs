/*
 * Builds a coin with its sparks and sounds, and flies it to the wallet. Animate makes the states
 * common to collected things, and Build then adds the coin's own tracks to them. Play runs the
 * inherited flight and updates the wallet at the landing.
 */
namespace Wendamar;

/// <summary>One coin on its way to the counter.</summary>
sealed class CollectedCoin : CollectedThing
{
    ParticleEmitter particleIn = null!;
    ParticleEmitter particleOut = null!;

    public static CollectedCoin Build(Node parent) => parent.Spawn<CollectedCoin>((coin, node) =>
    {
        var body = node.Child("body");
        body.Glow(110).Faded(0.45f);
        var face = body.Picture(Art.Icons["coin"], 62);
        (coin.particleIn, coin.particleOut) = (coin.AddSparks(), coin.AddSparks());

        // Has to come before the states below, since it sets _ah.
        coin.Animate(body);
        coin._ah.State("in").Event(0, coin.playParticleIn);
        // Narrows the face to a quarter at 0.25 seconds and widens it again by 0.5, like a turning
        // coin. The face is used because this state already scales the body.
        coin._ah.State("idle").ScaleX(face, (0, 1), (FlightSeconds / 2, 0.25f), (FlightSeconds, 1));
        coin._ah.State("out").Event(0, coin.playParticleOut)
            .Event(0, () => GameSoundEffects.Instance.PlayRandom(Sounds.CoinLand));
    });

    /// <param name="i">What the counter shows once this coin is in.</param>
    public IEnumerator Play(Node EndPos, Wallet wallet, int i) => Fly(EndPos, onLanding: () =>
    {
        // Each coin carries a finished total, so the counter is set and not added to.
        wallet.UpdateCoins(i);
        wallet.Animated().Play(Wallet.ReceiveAnimation);
    });

    public void playParticleIn() => particleIn.Play();

    public void playParticleOut() => particleOut.Play();
}
