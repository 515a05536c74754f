using static Wendamar.WDDataCenter;

namespace Wendamar;

/// <summary>
/// A card on the board, in the stack, opened or in flight: its value, its side and its draw order. Each element that
/// can sit on a card adds its overlay in a file of its own.
/// </summary>
sealed partial class GameCard : Component
{
    public Sprite? Back;
    public Sprite? Face;

    /// <summary>Rank × 4 + suit, or the negative code of a joker, a bonus card or a key.</summary>
    public int CardIdx;

    /// <summary>Parent of the element overlays, in stage pixels.</summary>
    public Node ElemmentContainer = null!;

    /// <summary>Parent of what lies over the other overlays, in stage pixels.</summary>
    public Node OnElemmentContainer = null!;

    /// <summary>Moves with the card, but what is under it takes its own draw order. In world units.</summary>
    public Node TOutsideSOrtingGroup = null!;

    /// <summary>
    /// What an outside effect shakes, pushes or tilts. The card's own node stays at its resting place, which is what
    /// the cover test, touches and the undo records read.
    /// </summary>
    public Node Sway = null!;

    /// <summary>Holds the image and the overlays. The card's own flip, shake and vibrate move it.</summary>
    public Node CardUI = null!;

    public SpriteRenderer Img = null!;
    public SortingGroup SortingGroup = null!;
    public BoxCollider Collider = null!;

    /// <summary>A flip changes the side without turning or redrawing the card.</summary>
    public bool NoFlipAnim;

    State _state;

    public enum State
    {
        ShowFace,
        ShowBack,
    }

    /// <summary>The value is fixed: the dealer never deals this card another.</summary>
    public bool IgnoreManipulateIdx { get; set; }

    public bool IsFaceUp => _state == State.ShowFace;

    public bool IsJoker => CardIdx == ActualCardsResources.JOKER;

    public void Init(int order, int card_value, Sprite? back, Sprite? face)
    {
        (Back, Face, CardIdx) = (back, face, card_value);
        UpdateOrder(order);
        Redraw();
    }

    /// <summary>Leaves a plain face-up card, ready for its next use.</summary>
    public void ResetState()
    {
        RemoveOverlays();
        ClearShade();
        HideUI(false);
        Img.Node.Active = true;
        Img.Color = Color.White;
        ResetTransform();
        Straighten(Sway);
        FlipImmediately(State.ShowFace);
        IgnoreManipulateIdx = NoFlipAnim = false;
    }

    public void ResetTransform() => Straighten(CardUI);

    /// <summary>The overlays play on unseen, since moves wait for their animations.</summary>
    public void HideUI(bool v) => CardUI.Alpha = v ? 0 : 1;

    public bool IsValueCard() => ActualCardsResources.IsValueCard(CardIdx);

    public void UpdateValue(int value) => CardIdx = value;

    /// <summary>Gives the card a value, and that value's face from the card set in use.</summary>
    public void SetValue(int value) =>
        UpdateFaceCard(value, WDDataCenter.Instance.ActualCardsResourcesData.GetFace(value));

    public void UpdateFaceCard(int value, Sprite? face)
    {
        RollTo(value);
        CardIdx = value;
        UpdateFaceCard(face);
    }

    public void UpdateFaceCard(Sprite? face)
    {
        Face = face;
        Redraw();
    }

    public void UpdateBackCard(Sprite? back)
    {
        Back = back;
        Redraw();
    }

    public State GetCardState() => _state;

    public void UpdateState(State s)
    {
        if (s != _state)
            FlipImmediately(s);
    }

    /// <summary>Changes the side for the rules only. The picture follows when the card is turned.</summary>
    public void UpdateLogicState(State s) => _state = s;

    public void FlipImmediately(State to_state)
    {
        _state = to_state;
        Redraw();
    }

    public int GetOrder() => SortingGroup.Order;

    public void UpdateOrder(int order) => SortingGroup.Order = order;

    static void Straighten(Node node) =>
        (node.LocalPosition, node.LocalScale, node.LocalEulerAngles) = (Vector3.Zero, Vector3.One, Vector3.Zero);

    /// <summary>Shows the side that is up: the picture, then each overlay. A mirror has no back.</summary>
    void Redraw()
    {
        Img.Sprite = IsFaceUp || IsMirror() ? Face : Back;
        ShowScrollingSide(IsFaceUp);
        _blcUIIns?.OnFace.Active = IsFaceUp;
        ShowBombSide(IsFaceUp);
        _collectedCardUIIns?.Node.Active = IsFaceUp;
        ShowWeeklySide(IsFaceUp);
        RandomizerCardUIIns?.ShowSide(IsFaceUp);
        _electricWireCardUIIns?.ShowSide(IsFaceUp);
    }

    /// <summary>Each element takes its overlay off the card.</summary>
    void RemoveOverlays()
    {
        bcResetState();
        RemoveCanBlocked();
        RemoveBomb();
        UpdateIsScrolling(EScrollingState.None);
        RemoveChain();
        RemoveCarrot();
        WeeklyItemResetState();
        RemoveMirror();
        RemoveRandomizer();
        RemoveElectricWire();
    }
}
