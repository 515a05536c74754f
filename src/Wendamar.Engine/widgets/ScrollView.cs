namespace Wendamar.Engine;

/// <summary>Shows a taller content node through its own rectangle. It follows drag and wheel, and coasts.</summary>
public sealed class ScrollView : Widget, IPointerHandler, IDragHandler
{
    const float PixelsPerNotch = 90;

    /// <summary>Coasting speed dies away at this rate a second, so a throw carries its speed divided by it.</summary>
    const float Friction = 5;
    const float WheelRate = 18;
    const float SlowestSpeed = 4;
    const float ShortestThumb = 0.1f;

    float _speed;
    float _wheelLeft;
    float _draggedThisFrame;
    bool _isDragged;

    /// <summary>What scrolls: a child that hangs from the top edge and is as wide as the view.</summary>
    public Node Content { get; private set; } = null!;

    /// <summary>A stretched node that shows, along its parent's height, which part is in view.</summary>
    public Node? Thumb { get; set; }

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = new(0, Math.Clamp(value, 0, MaxOffset));
    }

    public float MaxOffset => Math.Max(0, Content.Size.Y - Node.Size.Y);

    /// <summary>Makes a node into a scroll view with empty content.</summary>
    public static ScrollView On(Node viewport)
    {
        var content = viewport.Child("content").Pivoted(Anchor.Top);
        (content.AnchorMin, content.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        viewport.Add<Clip>();
        return viewport.Add(new ScrollView { Content = content });
    }

    /// <summary>Brings something of the content as near to the middle of the view as it can come.</summary>
    public void CentreOn(Node item)
    {
        Content.Find<LayoutGroup>()?.Arrange();
        float y = item.Rect.Centre.Y;
        for (var node = item; node != Content; node = node.Parent!)
            y = node.LocalPosition.Y + y * node.LocalScale.Y;
        Halt();
        Offset = -y - Node.Size.Y / 2;
    }

    void IPointerHandler.OnPointerDown(Pointer pointer) => Halt();

    void IDragHandler.OnDrag(Pointer pointer, Vector2 from)
    {
        float moved = (Camera.ScreenToLocal(Node, pointer.Position) - Camera.ScreenToLocal(Node, from))?.Y ?? 0;
        _isDragged = true;
        _draggedThisFrame += moved;
        Offset += moved;
    }

    void IDragHandler.OnDragEnd() => _isDragged = false;

    internal void TurnWheel(float notches) => _wheelLeft -= notches * PixelsPerNotch;

    protected internal override void OnDisable() => Halt();

    protected internal override void Update()
    {
        float delta = Math.Max(World.Clock.UnscaledDelta, 1e-4f);
        float wheeled = MathF.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * (1 - MathF.Exp(-WheelRate * delta));
        _wheelLeft -= wheeled;
        if (_isDragged)
            _speed = float.Lerp(_speed, _draggedThisFrame / delta, 0.5f);
        else
            _speed = MathF.Abs(_speed) < SlowestSpeed ? 0 : _speed * MathF.Exp(-Friction * delta);

        _draggedThisFrame = 0;
        Offset += wheeled + (_isDragged ? 0 : _speed * delta);
    }

    protected internal override void LateUpdate()
    {
        if (Thumb is null)
            return;

        Thumb.Active = MaxOffset > 0;
        if (!Thumb.Active)
            return;

        float length = Math.Max(Node.Size.Y / Content.Size.Y, ShortestThumb);
        float top = 1 - (1 - length) * Offset / MaxOffset;
        (Thumb.AnchorMin, Thumb.AnchorMax) =
            (Thumb.AnchorMin with { Y = top - length }, Thumb.AnchorMax with { Y = top });
    }

    void Halt() => (_speed, _wheelLeft, _isDragged) = (0, 0, false);
}
