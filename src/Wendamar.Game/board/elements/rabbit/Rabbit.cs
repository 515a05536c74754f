namespace Wendamar;

/// <summary>The rabbit: it hops onto its card, idles, eats the carrots that fly to it, and hops away.</summary>
sealed partial class Rabbit : Component
{
    const string rabbit_appear = "rabbit_appear";
    const string rabbit_gone = "rabbit_gone";
    const string rabbit_clicked = "rabbit_clicked";
    const string flip_trigger = "flip_card";
    const string CollectTrigger = "collect_trigger";
    const string CollectFinished = "rabbit_collect_finish";

    const float FlyingItemDuration = 0.5f;
    const float CarrotJumpHeight = 1;
    const float IdlePause = 1;

    /// <summary>It gobbles the last carrot this much faster.</summary>
    const float LastCarrotSpeed = 2;

    // The plain idle plays from the first up to, but short of, the second number of times before a special one.
    const int Idle1Min = 3;
    const int Idle1Max = 5;

    static readonly string[] rabbit_Idle = ["rabbit_Idle_1", "rabbit_Idle_2", "rabbit_Idle_3"];

    /// <summary>Where, how turned and how large a carrot arrives.</summary>
    public Node FlyTo = null!;

    AnimatorHelper _ac = null!;
    SortingGroup _sorting = null!;
    bool _ignore_ignoreclick = true;

    /// <summary>The card that it sits on, which a scrolling board may carry along.</summary>
    Node? _seat;

    /// <summary>The idle loop, or the answer to a tap that leads back into it.</summary>
    Routine? _idleCoroutine;

    /// <summary>It draws just over its card, and so under the cards that cover that.</summary>
    public void SitOn(GameCard card)
    {
        _seat = card.Node;
        Node.Position = _seat.Position;
        _sorting.Order = card.GetOrder();
        Node.MoveToEnd();
    }

    public IEnumerator PlayAppear()
    {
        _beBusy(PBCommon.Instance.CollecterEnter);
        yield return _ac.PlayFinity(rabbit_appear);
        PlayIdle();
    }

    public void PlayIgnoreClicked()
    {
        if (_ignore_ignoreclick)
            return;
        _stopIdle();
        _idleCoroutine = StartRoutine(_ignoreClick());
    }

    public IEnumerator PlayCollected(Cache<RabbitCollectedFlyingItem>.CachedItem item, bool last)
    {
        _beBusy(PBCommon.Instance.CollecterCarrotFlying);
        float speed = last ? LastCarrotSpeed : 1;
        _ac.Play(ExpectName);
        yield return _catch(item.Item.Carrot, FlyingItemDuration / speed);
        item.Release();

        _ac.Speed = speed;
        GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.CollecterEat);
        yield return _ac.SetParmeterAndWaitForTrigger(CollectTrigger, CollectFinished);
        _ac.Speed = 1;
        PlayIdle();
    }

    /// <summary>Ends when its card may turn up. The rabbit hops on out of sight.</summary>
    public IEnumerator PlayDisapear()
    {
        _beBusy(PBCommon.Instance.CollecterExit);
        _seat = null;
        _sorting.Order = (int)EDepthSorting.CARDS_END;
        _ac.Play(rabbit_gone);
        yield return _ac.WaitForSpecificStringTrigger(flip_trigger);
    }

    protected override void LateUpdate()
    {
        if (_seat is not null)
            Node.Position = _seat.Position;
    }

    void _beBusy(AudioClip sound)
    {
        GameSoundEffects.Instance.PlayOverlapping(sound);
        _ignore_ignoreclick = true;
        _stopIdle();
    }

    void _stopIdle() => _idleCoroutine?.Stop();

    void PlayIdle()
    {
        _ignore_ignoreclick = false;
        _idleCoroutine = StartRoutine(_playIdle());
    }

    IEnumerator _playIdle()
    {
        var randomzier = World.EffectsRandom;
        for (int plainIdles = 0; ;)
        {
            bool isPlain = plainIdles < randomzier.Range(Idle1Min, Idle1Max);
            plainIdles = isPlain ? plainIdles + 1 : 0;
            yield return _ac.PlayFinity(rabbit_Idle[isPlain ? 0 : randomzier.Range(1, rabbit_Idle.Length)]);
            yield return Wait.Seconds(IdlePause);
        }
    }

    IEnumerator _ignoreClick()
    {
        GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.CollecterClick);
        yield return _ac.PlayFinity(rabbit_clicked);
        yield return _playIdle();
    }

    IEnumerator _catch(Node carrot, float duration) => Actions.Parallel(
        ComponentsAnimator.ActJumpPosition(carrot, FlyTo.Position, CarrotJumpHeight, duration),
        ComponentsAnimator.ActEulerAngles(carrot, FlyTo.EulerAngles, duration, Actions.Linear),
        ComponentsAnimator.ActScale(carrot, FlyTo.WorldScale / carrot.Parent!.WorldScale, duration, Actions.Linear));
}
