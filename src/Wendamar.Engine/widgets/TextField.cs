using System.Globalization;

namespace Wendamar.Engine;

/// <summary>
/// One line of editable text. The caret and the selection are siblings of the label, centred like it.
/// </summary>
public sealed class TextField(Text label, Node caret, Node selection) : Widget, IPointerHandler, IDragHandler
{
    const double BlinkSeconds = 0.5;

    int _caret;

    /// <summary>The other end of the selection; the same as the caret when nothing is selected.</summary>
    int _anchor;
    double _lastTouched;

    /// <summary>Raised when the player changes the text, not when code sets <see cref="Value"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>The keyboard has left the field, by Enter or by a press elsewhere.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public string Value
    {
        get => label.Value;
        set
        {
            if (label.Value == value)
                return;

            label.Value = value;
            MoveCaret(value.Length, selecting: false);
        }
    }

    public int MaxLength { get; set; } = 200;

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    public bool HasFocus => World.Input.Focus == this;

    public override Cursor Cursor => Cursor.Text;

    (int Start, int End) Selected => (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));

    /// <summary>Where the caret may stand: never inside a letter that is made of several characters.</summary>
    IEnumerable<int> Gaps => StringInfo.ParseCombiningCharacters(Value).Append(Value.Length);

    int GapBefore => Gaps.LastOrDefault(gap => gap < _caret);
    int GapAfter => Gaps.FirstOrDefault(gap => gap > _caret, _caret);

    public void TakeFocus()
    {
        if (!HasFocus)
            World.Input.Focus?.EndEditing();
        World.Input.Focus = this;
    }

    void IPointerHandler.OnPointerDown(Pointer pointer)
    {
        TakeFocus();
        MoveCaret(GapNearest(pointer), selecting: false);
    }

    void IDragHandler.OnDrag(Pointer pointer, Vector2 from) => MoveCaret(GapNearest(pointer), selecting: true);

    internal void EndEditing()
    {
        World.Input.Focus = null;
        EditingEnded?.Invoke(Value);
    }

    /// <summary>
    /// Puts typed or pasted text in place of the selection, as many whole letters as there is room for.
    /// </summary>
    internal void Insert(string text)
    {
        var (start, end) = Selected;
        int room = MaxLength - Value.Length + end - start;
        text = string.Concat(text.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)));
        text = text[..StringInfo.ParseCombiningCharacters(text).Append(text.Length).LastOrDefault(gap => gap <= room)];
        if (text.Length == 0 && start == end)
            return;

        label.Value = Value[..start] + text + Value[end..];
        MoveCaret(start + text.Length, selecting: false);
        Changed?.Invoke(Value);
    }

    internal void Edit(EditKey key, bool selecting)
    {
        var (start, end) = Selected;
        bool collapses = start < end && !selecting;
        switch (key)
        {
            case EditKey.Left: MoveCaret(collapses ? start : GapBefore, selecting); break;
            case EditKey.Right: MoveCaret(collapses ? end : GapAfter, selecting); break;
            case EditKey.Home: MoveCaret(0, selecting); break;
            case EditKey.End: MoveCaret(Value.Length, selecting); break;
            case EditKey.SelectAll: (_anchor, _caret) = (0, Value.Length); break;
            case EditKey.Backspace: Erase(GapBefore); break;
            case EditKey.Delete: Erase(GapAfter); break;
            case EditKey.Paste: Insert(World.Platform.Clipboard); break;
            case EditKey.Copy when start < end: World.Platform.Clipboard = Value[start..end]; break;
            case EditKey.Cut when start < end:
                World.Platform.Clipboard = Value[start..end];
                Insert("");
                break;
            case EditKey.Enter:
                EndEditing();
                Submitted?.Invoke(Value);
                break;
        }
    }

    protected internal override void OnEnable() => LateUpdate();

    protected internal override void OnDisable()
    {
        if (HasFocus)
            World.Input.Focus = null;
    }

    protected internal override void LateUpdate()
    {
        var (start, end) = Selected;
        Placeholder?.Active = Value.Length == 0;
        selection.Active = HasFocus && start < end;
        caret.Active = HasFocus && (int)((World.Clock.UnscaledNow - _lastTouched) / BlinkSeconds) % 2 == 0;
        if (!HasFocus)
            return;

        caret.LocalPosition = caret.LocalPosition with { X = X(_caret) };
        selection.LocalPosition = selection.LocalPosition with { X = (X(start) + X(end)) / 2 };
        selection.Size = selection.Size with { X = X(end) - X(start) };

        float X(int gap) => label.Node.LocalPosition.X + label.GapX(gap);
    }

    /// <summary>Removes the selection, or without one what lies between the caret and a gap.</summary>
    void Erase(int gap)
    {
        if (_anchor == _caret)
            _anchor = gap;
        Insert("");
    }

    void MoveCaret(int gap, bool selecting)
    {
        (_caret, _anchor) = (gap, selecting ? _anchor : gap);
        _lastTouched = label.World.Clock.UnscaledNow;
    }

    int GapNearest(Pointer pointer)
    {
        float x = Camera.ScreenToLocal(label.Node, pointer.Position)?.X ?? 0;
        return Gaps.MinBy(gap => MathF.Abs(label.GapX(gap) - x));
    }
}
