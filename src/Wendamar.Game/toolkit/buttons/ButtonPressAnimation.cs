namespace Wendamar;

/// <summary>Shrinks a button a little while it is held, and lets it spring back. It runs on real time.</summary>
public sealed class ButtonPressAnimation : Component, IPointerHandler
{
    const int NoPointer = -1;

    State m_state;
    float m_timer;
    Vector3 m_originalScale;
    Vector3 m_velocity;
    int m_pointerID = NoPointer;
    bool m_simulating;
    Vector3 _shownScale;

    enum State
    {
        IDLE,
        PRESSING,
        PRESSED,
        RELEASING,
    }

    /// <summary>What is scaled: its own node unless set otherwise.</summary>
    public Node m_target
    {
        get => field ?? Node;
        set;
    }

    public float m_scale { get; set; } = 0.95f;
    public float m_duration { get; set; } = 0.035f;
    public bool animating => m_state != State.IDLE;

    Button? m_button => Node.Find<Button>();

    /// <summary>A press that lets go by itself.</summary>
    public void Simulate()
    {
        m_simulating = true;
        Press();
    }

    void IPointerHandler.OnPointerDown(Pointer pointer)
    {
        if (animating || m_button is { Interactable: false })
            return;

        m_pointerID = pointer.Id;
        Press();
    }

    void IPointerHandler.OnPointerUp(Pointer pointer) => LetGo(pointer);

    void IPointerHandler.OnPointerExit(Pointer pointer) => LetGo(pointer);

    protected override void Update()
    {
        if (!animating)
            return;

        FollowOtherAnimations();
        m_timer += Time.UnscaledDelta;
        switch (m_state)
        {
            case State.PRESSING when Approach(m_originalScale * m_scale):
                Enter(State.PRESSED);
                break;
            case State.PRESSED when m_simulating:
                m_simulating = false;
                Enter(State.RELEASING);
                break;
            case State.RELEASING when Approach(m_originalScale):
                Rest();
                break;
        }
    }

    protected override void OnDisable()
    {
        if (!animating)
            return;

        FollowOtherAnimations();
        Rest();
    }

    void Press()
    {
        if (!animating)
            m_originalScale = _shownScale = m_target.LocalScale;
        Enter(State.PRESSING);
    }

    void LetGo(Pointer pointer)
    {
        if (m_state is State.PRESSING or State.PRESSED && pointer.Id == m_pointerID)
            Enter(State.RELEASING);
    }

    /// <summary>A button may be pressed while it pops in: what another hand has written is its new rest.</summary>
    void FollowOtherAnimations()
    {
        var scale = m_target.LocalScale;
        m_originalScale = Vector3.ConditionalSelect(Vector3.Equals(scale, _shownScale), m_originalScale, scale);
        _shownScale = scale;
    }

    void Rest()
    {
        m_target.LocalScale = m_originalScale;
        (m_velocity, m_pointerID, m_simulating) = (Vector3.Zero, NoPointer, false);
        Enter(State.IDLE);
    }

    void Enter(State state)
    {
        (m_state, m_timer) = (state, 0);

        // A button pressed at its edge must not shrink from under the pointer and lose the click.
        m_button?.Reach = animating ? 1 / m_scale : 1;
    }

    /// <returns>True once the state's time is up and the scale is reached.</returns>
    bool Approach(Vector3 scale)
    {
        bool isOver = m_timer >= m_duration;
        m_target.LocalScale = _shownScale = isOver ? scale : scale + Damp(_shownScale - scale, Time.UnscaledDelta);
        return isOver;
    }

    /// <summary>What is left of an offset after one step of a critically damped spring.</summary>
    Vector3 Damp(Vector3 offset, float seconds)
    {
        float stiffness = 2 / m_duration;
        float decay = MathF.Exp(-stiffness * seconds);
        var drift = (m_velocity + stiffness * offset) * seconds;
        m_velocity = (m_velocity - stiffness * drift) * decay;
        return (offset + drift) * decay;
    }
}
