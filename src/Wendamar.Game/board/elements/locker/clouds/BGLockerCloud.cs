namespace Wendamar;

/// <summary>A patch of the mist behind the locker's clouds. It stays until the last fan runs.</summary>
sealed class BGLockerCloud : Component
{
    const float ShownAlpha = 0.7f;

    Routine? _crtnFaded;

    public static BGLockerCloud Build(Node parent, Vector2 at, Vector2 size) =>
        parent.Spawn<BGLockerCloud>((_, node) =>
            node.At(at.X, at.Y).Faded(0).Picture(LockerArt.Sprites["mist"], size.X * 1.2f, size.Y * 1.2f));

    public void Fade(bool is_in, float d, float delay = 0)
    {
        _crtnFaded?.Stop();
        var fade = ComponentsAnimator.ActAlpha(this, is_in ? ShownAlpha : 0, d, Actions.Linear);
        _crtnFaded = StartRoutine(ComponentsAnimator.ActDelay(fade, delay));
    }
}
