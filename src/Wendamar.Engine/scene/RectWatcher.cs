namespace Wendamar.Engine;

/// <summary>Tells, before the frame is drawn, that its node's rectangle has changed size.</summary>
public sealed class RectWatcher : Component
{
    Vector2 _size;

    public event Action? Resized;

    protected internal override void Awake() => _size = Node.Size;

    protected internal override void LateUpdate()
    {
        if (_size == Node.Size)
            return;

        _size = Node.Size;
        Resized?.Invoke();
    }
}
