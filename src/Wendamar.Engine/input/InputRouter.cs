namespace Wendamar.Engine;

/// <summary>
/// Takes a host's input events and, at the start of each frame, hands them to the widgets and keeps the rest for the
/// game to poll. It follows one press at a time, and one press and one back key a frame, so none is ever lost.
/// </summary>
public sealed class InputRouter
{
    /// <summary>How far a press may wander, in stage pixels, before it is a drag.</summary>
    const float DragThreshold = 10;

    readonly World _world;
    readonly Queue<InputEvent> _events = new();
    readonly DrawOrder _order = new();
    Pointer? _press;
    Widget? _pressed;
    Widget? _hovered;
    IDragHandler? _dragged;
    Vector2 _dragPoint;
    Pointer? _mouse;
    Modal? _backOwner;
    bool _backWentDown;
    bool _backWentUp;

    internal InputRouter(World world) => _world = world;

    enum Kind { PointerMove, PointerDown, PointerUp, Wheel, BackDown, BackUp, Type, Edit }

    /// <summary>The screen point of a press that began in this frame and that no widget took.</summary>
    public Vector2? TouchBegan { get; private set; }

    /// <summary>
    /// The text field that the keyboard types into. While there is one, the host should take text input.
    /// </summary>
    public TextField? Focus { get; internal set; }

    public Cursor Cursor => _hovered is { IsActiveAndEnabled: true } widget ? widget.Cursor : Cursor.Arrow;

    public void PointerMove(Pointer pointer) => _events.Enqueue(new(Kind.PointerMove, pointer));

    public void PointerDown(Pointer pointer) => _events.Enqueue(new(Kind.PointerDown, pointer));

    public void PointerUp(Pointer pointer) => _events.Enqueue(new(Kind.PointerUp, pointer));

    /// <param name="notches">Positive away from the player, which shows what lies further up.</param>
    public void Wheel(Pointer pointer, float notches) =>
        _events.Enqueue(new(Kind.Wheel, pointer) { Notches = notches });

    public void BackDown() => _events.Enqueue(new(Kind.BackDown));

    public void BackUp() => _events.Enqueue(new(Kind.BackUp));

    public void Type(string text) => _events.Enqueue(new(Kind.Type) { Text = text });

    /// <param name="selecting">Shift is held.</param>
    public void Edit(EditKey key, bool selecting = false) =>
        _events.Enqueue(new(Kind.Edit) { Key = key, Selecting = selecting });

    /// <summary>The widget that a press at a screen point would go to. Beside the stage only a modal can.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        _order.Gather(_world.Scene.Root);
        for (int i = _order.Visuals.Count - 1; i >= 0; i--)
        {
            var (visual, inherited) = _order.Visuals[i];
            if (visual is Widget widget
                && (widget is Modal || (inherited.Alpha > 0 && Stage.Contains(point)))
                && widget.Contains(point)
                && IsInsideClips(inherited.Clip, point))
                return widget;
        }

        return null;
    }

    /// <summary>The modal in front of all others, if any is up.</summary>
    public Modal? TopModal()
    {
        _order.Gather(_world.Scene.Root);
        return _order.Visuals.FindLast(entry => entry.Visual is Modal).Visual as Modal;
    }

    internal bool BackPressedFor(Node node) => _backWentDown && node.FindAbove<Modal>() == _backOwner;

    internal bool BackReleasedFor(Node node) => _backWentUp && node.FindAbove<Modal>() == _backOwner;

    internal void Dispatch()
    {
        (TouchBegan, _backWentDown, _backWentUp) = (null, false, false);
        bool hasActed = false;
        while (_events.TryPeek(out var next))
        {
            // What a press or the back key sets off must be on the stage before the next one looks for its target.
            bool acts = next.Kind is Kind.PointerDown or Kind.BackDown;
            if (acts && hasActed)
                break;

            hasActed |= acts || next.Kind is Kind.PointerUp or Kind.BackUp;
            _events.Dequeue();
            // Guarded here rather than by the world's generic guard, whose form for a pair of this router and an event
            // would be compiled at the first tap.
            try
            {
                Handle(next);
            }
            catch (Exception exception)
            {
                _world.Report(exception);
            }
        }

        // Things also come and go under a mouse that lies still.
        const int FramesBetweenLooks = 10;
        if (_mouse is { } mouse && _world.Clock.Frame % FramesBetweenLooks == 0)
            Hover(mouse);
    }

    void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.PointerMove: Move(input.Pointer); break;
            case Kind.PointerDown: Press(input.Pointer); break;
            case Kind.PointerUp: Release(input.Pointer); break;
            case Kind.Wheel:
                WidgetAt(input.Pointer.Position)?.Node.FindAbove<ScrollView>()?.TurnWheel(input.Notches);
                break;
            case Kind.BackDown: (_backWentDown, _backOwner) = (true, TopModal()); break;
            case Kind.BackUp: _backWentUp = TopModal() == _backOwner; break;
            case Kind.Type: Focus?.Insert(input.Text); break;
            default: Focus?.Edit(input.Key, input.Selecting); break;
        }
    }

    void Move(Pointer pointer)
    {
        if (_press is not { } press)
        {
            _mouse = pointer;
            Hover(pointer);
            return;
        }

        if (press.Id != pointer.Id)
            return;

        _mouse = _mouse is null ? null : pointer;
        if (_dragged is null && Vector2.Distance(press.Position, pointer.Position) > DragThreshold)
            BeginDrag(pointer);
        Hover(pointer);
        if (_dragged is Component { IsActiveAndEnabled: true })
        {
            _dragged.OnDrag(pointer, _dragPoint);
            _dragPoint = pointer.Position;
        }
    }

    void BeginDrag(Pointer pointer)
    {
        _dragged = _pressed?.Node.FindAbove<IDragHandler>();
        if (_dragged is null)
            return;

        Tell(_pressed, pointer, static (handler, at) => handler.OnPointerUp(at));
        _pressed = null;
    }

    void Press(Pointer pointer)
    {
        if (_press is { } press && press.Id != pointer.Id)
            return;

        (_press, _dragPoint, _dragged) = (pointer, pointer.Position, null);
        Hover(pointer);
        _pressed = _hovered;
        if (Focus != _pressed)
            Focus?.EndEditing();
        if (_pressed is null && Stage.Contains(pointer.Position))
            TouchBegan = pointer.Position;
        Tell(_pressed, pointer, static (handler, at) => handler.OnPointerDown(at));
    }

    void Release(Pointer pointer)
    {
        if (_press?.Id != pointer.Id)
            return;

        var (pressed, dragged) = (_pressed, _dragged);
        (_press, _pressed, _dragged) = (null, null, null);
        dragged?.OnDragEnd();
        Tell(pressed, pointer, static (handler, at) => handler.OnPointerUp(at));
        if (pressed is not null && WidgetAt(pointer.Position) == pressed)
            Tell(pressed, pointer, static (handler, at) => handler.OnPointerClick(at));

        // A finger that lifts is gone, while a mouse stays where it is.
        if (_mouse?.Id != pointer.Id)
            SetHovered(null, pointer);
    }

    void Hover(Pointer pointer) => SetHovered(_dragged is null ? WidgetAt(pointer.Position) : null, pointer);

    void SetHovered(Widget? widget, Pointer pointer)
    {
        if (widget == _hovered)
            return;

        Tell(_hovered, pointer, static (handler, at) => handler.OnPointerExit(at));
        _hovered = widget;
        Tell(_hovered, pointer, static (handler, at) => handler.OnPointerEnter(at));
    }

    void Tell(Widget? widget, Pointer pointer, Action<IPointerHandler, Pointer> message)
    {
        foreach (var component in widget?.Node.Components.ToArray() ?? [])
        {
            if (component is IPointerHandler handler && component.IsActiveAndEnabled)
                _world.Guard((handler, pointer, message), static call => call.message(call.handler, call.pointer));
        }
    }

    bool IsInsideClips(int clip, Vector2 point) =>
        clip < 0
            || (Widget.RectContains(_order.Clips[clip].Node, point) && IsInsideClips(_order.Clips[clip].Outer, point));

    readonly record struct InputEvent(Kind Kind, Pointer Pointer = default)
    {
        public float Notches { get; init; }
        public string Text { get; init; } = "";
        public EditKey Key { get; init; }
        public bool Selecting { get; init; }
    }
}
