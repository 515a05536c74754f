/*
 * Supplies the hop, spin and shrinking of one flying key, while `_boxKey_ActCardDrop` moves the
 * node itself to the keyhole over the same 0.5 seconds.
 */
namespace Wendamar;

/// <summary>A key that spins on its way to the book and sinks into the keyhole.</summary>
sealed class KeyFlying : Component
{
    const string FlyingAnim = "key_flying";

    AnimatorHelper _ah = null!;

    public static KeyFlying Build(Node parent) => parent.Spawn<KeyFlying>((art, node) =>
    {
        const float Arrival = Box.FlyingItemDuration;
        node.OnLayer(EDepthSorting.ONBOARD_1);
        var arc = node.Pixels().Child("arc");
        var trail = arc.Particles(Effects.Trail with { Duration = Arrival });
        var key = arc.Picture(Box.Sprites["key"]);
        art._ah = node.Animated();
        // The key starts at the size at which Key hides its own, so the handover shows no jump. It
        // sinks to nothing 0.15 seconds after arrival.
        art._ah.State(FlyingAnim)
            .MoveY(arc, (0, 0), (Arrival / 2, 50, Ease.Out), (Arrival, 0, Ease.In))
            .Turn(key, (0, 0), (Arrival, 360), (Arrival + 0.15f, 450))
            .Scale(key, (0, Key.RisenScale), (Arrival, 0.8f, Ease.In), (Arrival + 0.15f, 0))
            .Emit(0, trail)
            .Lasts(Arrival + 0.45f);
    });

    public IEnumerator PlayFlying() => _ah.PlayFinity(FlyingAnim);
}
