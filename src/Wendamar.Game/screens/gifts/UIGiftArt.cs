/*
 * Plays one gift's journey from start to end. Play fills the widget, picks the states and the
 * flight by isLives, and waits for each stage in turn: growing, flying and bursting. Build must
 * have set the fields first.
 */
namespace Wendamar;

/// <summary>A gift that springs up, flies to its counter and bursts there.</summary>
sealed partial class UIGiftArt : Component
{
    const string LivesPrefix = "lives_";

    public UIGifts uiGifts = null!;
    public Node[] hidenWhileAni = [];
    public ParticleEmitter[] particles = [];

    AnimatorHelper _ah = null!;
    AnimateTransform _atGift = null!;
    AnimateTransform _atLives = null!;

    /// <param name="endPosition">A point in the world.</param>
    public IEnumerator Play(Vector3 endPosition, WDDataCenter.Gifts.Gift gift, bool isLives)
    {
        string prefix = isLives ? LivesPrefix : "";
        uiGifts.UpdateGift(gift);
        // These nodes stay off afterwards, as nothing in this class turns them on again.
        Array.ForEach(hidenWhileAni, node => node.Active = false);

        _ah.Play(prefix + "default");
        yield return _ah.PlayFinity(prefix + "in");
        // Not waited for: it shrinks the gift during the flight, which the next line waits for.
        _ah.Play(prefix + "idle");
        yield return (isLives ? _atLives : _atGift).PlayPositionOnly(endPosition);
        yield return _ah.PlayFinity(prefix + "out");
    }

    public void playAllParticles() => Array.ForEach(particles, effect => effect.Play());
}
