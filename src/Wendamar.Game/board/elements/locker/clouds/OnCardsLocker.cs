namespace Wendamar;

/// <summary>The clouds over the locked cards: a layer for each waiting fan, on a bank of mist.</summary>
sealed partial class OnCardsLocker : Component
{
    /// <summary>Seconds from the unlocking until the cards brighten, by when the clouds have begun to go.</summary>
    public const float FadeInCardsDealy = 1;

    const float OnFanActiveStrong = 0.05f;
    const float OnFanActiveDuration = 1;
    const float CloudsIdleDelayMax = 2;

    /// <summary>The clouds stay until the played symbol has reached its fan.</summary>
    const float CloudsFadeOutDelay = Fan.FlightDuration;
    const float MistFadeDuration = 0.5f;
    const float HeightOverCards = 0.4f;

    public SortingGroup SG = null!;
    public Node BGCloudsContainer = null!;

    /// <summary>The locked rectangle.</summary>
    public BoxCollider Blocker = null!;
    public CloudsLayer[] CloudsLayerContainers = [];

    BGLockerCloud[] _bgClouds = [];
    Routine? _cloudsAnim;

    public void SetCliping(Vector2 size, Vector2 pos)
    {
        Blocker.At(pos.X, pos.Y).Size = size;
        SG.Node.Position = Helper.OverlapPointOnScreen(Blocker.Node.Position, -HeightOverCards);
        LayClouds(size * Stage.PixelsPerUnit);
    }

    public void FadeIn(int active_layers)
    {
        _cloudsAnim?.Stop();
        foreach (var layer in CloudsLayerContainers.Take(active_layers))
            layer.PlayCloudIdle(CloudsIdleDelayMax);
        foreach (var mist in _bgClouds)
            mist.Fade(is_in: true, MistFadeDuration);
    }

    public void FanActive(Vector3 fan_pos, int active_layers)
    {
        foreach (var layer in CloudsLayerContainers.Take(active_layers))
            layer.PlayRecoil(fan_pos, OnFanActiveStrong, OnFanActiveDuration);
        foreach (var layer in CloudsLayerContainers.Skip(active_layers))
            layer.PlayCloudOut(Vector3.Zero, CloudsFadeOutDelay);
    }

    public void FadeOut()
    {
        _cloudsAnim?.Stop();
        _cloudsAnim = StartRoutine(BlowAway());
    }

    IEnumerator BlowAway()
    {
        yield return Wait.Seconds(CloudsFadeOutDelay);
        foreach (var layer in CloudsLayerContainers)
            layer.PlayCloudOut(Vector3.Zero, delay: 0);
        foreach (var mist in _bgClouds)
            mist.Fade(is_in: false, MistFadeDuration, CloudsLayer.WindDelay(Vector3.Zero, mist));
    }
}
