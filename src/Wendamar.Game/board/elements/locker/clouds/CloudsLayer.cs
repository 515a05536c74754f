namespace Wendamar;

/// <summary>The clouds that one fan blows away. Until then they billow, and give way to the other fans.</summary>
sealed class CloudsLayer : Component
{
    const float WindSecondsPerUnit = 0.2f;

    readonly List<LockerCloud> _clouds = [];
    EState _state = EState.NONE;
    Routine? _recoil;

    enum EState
    {
        IDLE,
        OUT,
        NONE,
    }

    bool _inRecoil => _recoil is { HasEnded: false };

    /// <summary>The seconds that a gust takes from a point of the world to a cloud.</summary>
    public static float WindDelay(Vector3 from, IOnNode cloud) =>
        Vector3.Distance(from, cloud.Node.Position) * WindSecondsPerUnit;

    public void Add(Sprite sprite, Vector2 place, float scale) =>
        _clouds.Add(LockerCloud.Build(Node.Child("place").At(place.X, place.Y), sprite, scale));

    public void PlayCloudIdle(float delayMax)
    {
        if (!TryEnter(EState.IDLE))
            return;
        foreach (var cloud in _clouds)
        {
            cloud.PlayDefault();
            cloud.PlayIdle(after: World.EffectsRandom.Range(0, delayMax));
        }
    }

    public void PlayCloudOut(Vector3 fan, float delay)
    {
        if (!TryEnter(EState.OUT))
            return;
        foreach (var cloud in _clouds)
            cloud.PlayFadeOut(after: delay + WindDelay(fan, cloud));
    }

    /// <param name="strong">How far the clouds give way, in world units.</param>
    public void PlayRecoil(Vector3 fan, float strong, float duration)
    {
        if (_state == EState.IDLE && !_inRecoil)
            _recoil = StartRoutine(Actions.Parallel(_clouds.Select(cloud => Recoil(cloud, fan, strong, duration))));
    }

    static IEnumerator Recoil(LockerCloud cloud, Vector3 fan, float strong, float duration)
    {
        var away = Vector3.Normalize(cloud.Node.Position - fan) with { Z = 0 } * (strong * Stage.PixelsPerUnit);
        return Actions.Sequence(
            ComponentsAnimator.WaitForSeconds(WindDelay(fan, cloud)),
            ComponentsAnimator.ActLocalPosition(cloud, away, duration / 2, Actions.easeInOutSine),
            ComponentsAnimator.ActLocalPosition(cloud, Vector3.Zero, duration / 2, Actions.easeInOutSine));
    }

    bool TryEnter(EState state)
    {
        if (_state == state)
            return false;
        _state = state;
        _recoil?.Stop();
        return true;
    }
}
