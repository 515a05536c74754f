/*
 * Runs the rating popup. EnterFlow drops it in from above and then resets the state; Pick
 * remembers a star and lights the row, and Submit or Later ends the choice. After Submit the popup
 * stays in WAIT_FOR_CLOSE until the rating request has run.
 */
namespace Wendamar;

/// <summary>Asks the player to rate the game. A good rating leads on to the store's review.</summary>
sealed partial class RateusPopup : PopupController<RateusPopup.State>
{
    const float FallSeconds = 0.75f;

    public Node Popup = null!;
    public RateusStarBtn[] Stars = [];

    /// <summary>The index of the star pressed last.</summary>
    int _currentStars;

    public new enum State
    {
        ENTER = 0,
        IDLE = 1,
        WAIT_FOR_CLOSE = 2,
        CLOSE = 3,
    }

    public State GetState() => base.State;

    public IEnumerator EnterFlow()
    {
        LightStars(0);
        // Half of both heights sets the lower edge of a centred popup on the stage's upper edge:
        // 1280 and 640 give 960.
        float aboveScreen = (Stage.Height + Popup.Size.Y) / 2;
        Popup.At(0, aboveScreen);
        yield return ComponentsAnimator.ActLocalPosition(Popup, Vector3.Zero, FallSeconds, Actions.easeOutBack);
        ResetState();
    }

    public void Submit()
    {
        if (Choose(State.WAIT_FOR_CLOSE, PBCommon.Instance.ClickedBtn))
            StartRoutine(HandRatingOver());
    }

    public void Later()
    {
        if (Choose(State.CLOSE, PBCommon.Instance.ClickedBtn))
            RateUsCenter.Instance.RquestLater();
    }

    protected override void OnBack() => Later();

    void Pick(int star)
    {
        // An index from 0, so pressing star 3 lights four stars, 0 to 3.
        _currentStars = star;
        LightStars(star + 1);
    }

    void LightStars(int count)
    {
        foreach (var star in Stars)
            star.SetOn(star.IDX < count);
    }

    IEnumerator HandRatingOver()
    {
        // Turns the index into a rating from 1 to 5. CLOSE is set only once the request's routine
        // has ended.
        yield return RateUsCenter.Instance.RequestRate(_currentStars + 1);
        base.State = State.CLOSE;
    }
}
