namespace Wendamar;

/// <summary>
/// What all popups do alike. A popup enters, takes input only while it is idle, and ends in a state that its opener
/// acts on. Its state type names the first two <c>ENTER</c> and <c>IDLE</c>.
/// </summary>
abstract class PopupController<TState> : Component, IPopup where TState : struct, Enum
{
    static readonly TState Entering = Enum.Parse<TState>("ENTER");
    static readonly TState Idle = Enum.Parse<TState>("IDLE");

    public TState State { get; protected set; } = Idle;

    public bool IsIdle => State.Equals(Idle);

    protected AnimatorHelper Animation => field ??= Node.Get<AnimatorHelper>();

    /// <summary>Has the popup take input again, after its opener has acted on a state that leaves it open.</summary>
    public void ResetState() => State = Idle;

    /// <summary>Shows the popup and starts its enter routine. Whoever calls this must hide it again.</summary>
    public void Show(IEnumerator enter)
    {
        State = Entering;
        Node.Active = true;
        StartRoutine(enter);
    }

    /// <summary>
    /// The opener's side: shows the popup, waits for one of the end states, and hides it. It is hidden too when the
    /// flow is stopped, so that it never stays over the next screen.
    /// </summary>
    public IEnumerator ShowUntil(IEnumerator enter, params TState[] endStates) => ShowUntil(enter, _ => { }, endStates);

    /// <summary>
    /// As <see cref="ShowUntil(IEnumerator, TState[])"/>, but acts on the end state while the popup is still up, for an
    /// end that must take hold before the popup goes.
    /// </summary>
    public IEnumerator ShowUntil(IEnumerator enter, Action<TState> beforeHiding, params TState[] endStates)
    {
        try
        {
            Show(enter);
            yield return Wait.Until(() => endStates.Contains(State) || !Node.Active);
            if (endStates.Contains(State))
                beforeHiding(State);
        }
        finally
        {
            Node.Active = false;
        }
    }

    /// <summary>The back key was pressed while this popup was the top-most.</summary>
    protected virtual void OnBack() { }

    protected override void Update()
    {
        if (BackPressed)
            OnBack();
    }

    /// <summary>The last step of an enter routine: plays the entrance, then takes input.</summary>
    protected IEnumerator Enter(string animation = "in")
    {
        State = Entering;
        yield return Animation.PlayFinity(animation);
        State = Idle;
    }

    /// <summary>What a button does: while the popup is idle, sounds and sets the state.</summary>
    /// <returns>False when the press is ignored.</returns>
    protected bool Choose(TState state, AudioClip sound)
    {
        if (!IsIdle)
            return false;
        GameSoundEffects.Instance.Play(sound);
        State = state;
        return true;
    }

    /// <summary>What a button does that lets the popup play its exit before it ends.</summary>
    protected void Leave(TState leaving, TState end, AudioClip sound, string animation = "out")
    {
        if (Choose(leaving, sound))
            StartRoutine(Exit());

        IEnumerator Exit()
        {
            yield return Animation.PlayFinity(animation);
            State = end;
        }
    }

    /// <summary>Takes parts of this popup out of sight while the flow of another popup runs.</summary>
    protected static IEnumerator StepAsideFor(IEnumerator flow, params IOnNode[] parts)
    {
        try
        {
            Array.ForEach(parts, part => part.Node.Active = false);
            yield return flow;
        }
        finally
        {
            Array.ForEach(parts, part => part.Node.Active = true);
        }
    }
}
