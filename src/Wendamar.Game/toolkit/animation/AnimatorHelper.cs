namespace Wendamar;

/// <summary>
/// Lets routines drive the <see cref="Engine.Animator"/> on its node: play a state and wait until it has run through,
/// or wait for a signal that the state sends. A wait counts only the signals that come after its first step.
/// </summary>
public sealed class AnimatorHelper : Component
{
    bool _isTrigger;
    bool _isTriggerString;
    bool _isTriggerObj;

    public Animator Animator => field ??= Node.Get<Animator>();

    public int? IntTrigger { get; private set; }
    public float? FloatTrigger { get; private set; }
    public string? StringTrigger { get; private set; }
    public object? ObjectTrigger { get; private set; }

    public float Speed
    {
        get => Animator.Speed;
        set => Animator.Speed = value;
    }

    /// <summary>The state of that name, for a template to add tracks and signals to.</summary>
    public AnimationState State(string name) => Animator.State(name);

    public void Play(string anim_name) => Animator.Play(anim_name);

    public void SetParmeter(string trigger_name) => Animator.SetTrigger(trigger_name);

    public void SetParmeter(string int_name, int value) => Animator.SetInteger(int_name, value);

    /// <summary>The current state has run through at least once.</summary>
    public bool IsFinish() => Animator.NormalizedTime >= 1;

    /// <summary>A state's length in seconds; 0 when there is none of that name.</summary>
    public float GetAnimLength(string name) => Animator.FindState(name)?.Length ?? 0;

    /// <summary>Plays a state and waits until it has run through.</summary>
    public IEnumerator PlayFinity(string anim_name) => BeginAndWait(() => Play(anim_name), IsFinish);

    public IEnumerator SetParmeterAndWait(string trigger_name) =>
        BeginAndWait(() => SetParmeter(trigger_name), IsFinish);

    /// <summary>Sets a trigger and waits for a text signal.</summary>
    public IEnumerator SetParmeterAndWaitForTrigger(string parametr_name, string trigger_name)
    {
        SetParmeter(parametr_name);
        var wait = WaitForSpecificStringTrigger(trigger_name);
        while (wait.MoveNext())
            yield return null;
    }

    public IEnumerator WaitForTrigger() => BeginAndWait(() => _isTrigger = false, () => _isTrigger);

    public IEnumerator WaitForIntTrigger() => BeginAndWait(() => IntTrigger = null, () => IntTrigger.HasValue);

    public IEnumerator WaitForFloatTrigger() => BeginAndWait(() => FloatTrigger = null, () => FloatTrigger.HasValue);

    public IEnumerator WaitForObjTrigger() => BeginAndWait(() => _isTriggerObj = false, () => _isTriggerObj);

    public IEnumerator WaitForStringTrigger() => BeginAndWait(() => _isTriggerString = false, () => _isTriggerString);

    /// <summary>Waits for a text signal, passing over those with other texts.</summary>
    public IEnumerator WaitForSpecificStringTrigger(string name)
    {
        do
        {
            var wait = WaitForStringTrigger();
            while (wait.MoveNext())
                yield return null;
        }
        while (StringTrigger != name);
    }

    public void Trigger() => _isTrigger = true;

    public void TriggerInt(int x) => IntTrigger = x;

    public void TriggerFloat(float x) => FloatTrigger = x;

    public void TriggerString(string s) => (_isTriggerString, StringTrigger) = (true, s);

    public void TriggerObject(object obj) => (_isTriggerObj, ObjectTrigger) = (true, obj);

    static IEnumerator BeginAndWait(Action begin, Func<bool> isOver)
    {
        begin();
        do
            yield return null;
        while (!isOver());
    }
}
