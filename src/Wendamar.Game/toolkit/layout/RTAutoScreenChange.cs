namespace Wendamar;

/// <summary>
/// Reports when the room on the screen changes: at a new screen size, which on the fixed stage is only in its first
/// frame, and whenever the banner's height does, as when the player buys the advertisements off.
/// </summary>
public sealed class RTAutoScreenChange : RTResizeInvoker
{
    Vector2 _last_screnn_s;
    float? _last_bunner_h;

    protected override void Update()
    {
        float banner = AdsCenter.Instance.GetBunnerHight();
        if (_last_screnn_s == Stage.Size && _last_bunner_h == banner)
            return;

        ReporteSize();
        (_last_screnn_s, _last_bunner_h) = (Stage.Size, banner);
    }
}
