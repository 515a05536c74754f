using static Wendamar.ComponentsAnimator;

namespace Wendamar;

/// <summary>The ladybug: it flies in from below, from card to card, and out again.</summary>
sealed partial class BettleArt : Component
{
    const string FlyingAnimName = "flying";
    const string TakeOffAnimName = "take_off";
    const string LandingAnimName = "landing";
    const string IdleAnimName = "idle";
    const string IgnoreClickAnimName = "ignore_click";

    const float FlightDuration = 1;
    const float TurnDuration = 0.3f;
    const float CruiseDuration = 0.3f;
    const float TurnAwayDuration = 0.8f;

    public AnimatorHelper AH = null!;

    /// <summary>The card that it sits on or flies to, which a scrolling board may carry along.</summary>
    GameCard? _seat;
    Vector3 _flightStart;
    float _flightStartScale = 1;

    /// <summary>How much of the way to its seat is behind it.</summary>
    float _flown;

    /// <summary>From the start of a flight until it has landed.</summary>
    public bool IsInFlying { get; private set; }

    /// <summary>Where the card offers it a seat, which moves aside for what else the card carries.</summary>
    Vector3 LandingPoint => _seat!.Node.ToWorld(_seat.LadybugSeat.Point);

    /// <summary>The middle of the view's lower edge, in the parent's space.</summary>
    Vector3 LowerEdge => Node.Parent!.ToLocal(Camera.ViewportToWorld(new(0, 0, Camera.Distance))) with { X = 0, Z = 0 };

    public IEnumerator PlayAppear(Node card)
    {
        GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.LadybugEnter);
        Node.LocalPosition = LowerEdge;
        yield return PlayFlyTo(card);
    }

    public IEnumerator PlayFlyTo(Node card)
    {
        (_seat, _flightStart, _flightStartScale, _flown) = (card.Get<GameCard>(), Node.Position, Node.LocalScale.X, 0);
        var seatAngles = card.LocalEulerAngles;
        var way = LandingPoint - _flightStart;
        var heading = new Vector3(0, 0, -float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)));

        GameSoundEffects.Instance.PlayRandom(PBCommon.Instance.LadybugFly);
        IsInFlying = true;
        StartRoutine(Drive(() => Actions.ActNumber(0, 1, FlightDuration, Actions.easeInOutSine), it => _flown = it));
        yield return Actions.Parallel(
            AH.PlayFinity(TakeOffAnimName), ActEulerAngles(Node, heading, TurnDuration, Actions.easeInOutSine));
        AH.Play(FlyingAnimName);
        yield return Wait.Seconds(CruiseDuration);
        yield return ActLocalEulerAngles(
            Node, seatAngles, FlightDuration - TurnDuration - CruiseDuration, Actions.easeInOutSine);
        yield return AH.PlayFinity(LandingAnimName);
        AH.Play(IdleAnimName);
        IsInFlying = false;
    }

    /// <summary>It hides itself only at the very end, so that it stays in sight if it is called back before.</summary>
    public IEnumerator PlayDisapear()
    {
        GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.LadybugExit);
        _seat = null;
        yield return AH.PlayFinity(TakeOffAnimName);
        AH.Play(FlyingAnimName);
        yield return Actions.Parallel(
            ActLocalPosition(Node, LowerEdge, FlightDuration, Actions.easeInOutSine),
            ActLocalEulerAngles(Node, new(0, 0, 180), TurnAwayDuration, Actions.easeInOutSine));
        yield return AH.PlayFinity(LandingAnimName);
        Node.Active = false;
    }

    public IEnumerator PlayIgnoreClicked()
    {
        GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.LadybugTouch);
        yield return AH.PlayFinity(IgnoreClickAnimName);
        AH.Play(IdleAnimName);
    }

    protected override void LateUpdate()
    {
        if (_seat is null)
            return;
        Node.Position = Vector3.Lerp(_flightStart, LandingPoint, _flown);
        float scale = float.Lerp(_flightStartScale, _seat.LadybugSeat.Scale, _flown);
        Node.LocalScale = new(scale, scale, 1);
    }
}
