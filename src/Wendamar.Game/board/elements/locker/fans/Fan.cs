/*
 * Shows a symbol on the hub and runs the fan when a card is played to it. The symbol is set first,
 * on the hub and on a hidden flying copy alike. PlayActive then flies the copy in, spins the fan
 * and fires the burst, and ends with the animation, after which CardsLocker hides the fan.
 * PlayDefault sets back a run that was stopped midway.
 */
namespace Wendamar;

/// <summary>One fan of the locker, with the suit or rank that it waits for on its hub.</summary>
sealed partial class Fan : Component
{
    /// <summary>
    /// OnCardsLocker also takes this as the delay before its clouds leave, so a change here moves
    /// both.
    /// </summary>
    public const float FlightDuration = 0.75f;

    const string ACTIVE = "cell_active";
    const string DEFAULT = "fan_default";
    const string PLAY_PS_CLOUDS = "play_clouds";
    const float FlightFadeIn = 0.225f;
    const float FlightStartScale = 4;

    public Image ImgSymbol = null!;
    public Text TxtNumber = null!;
    public Node WingsContainer = null!;
    public AnimatorHelper FansAH = null!;

    /// <summary>Carries the copy of the symbol that flies from the played card.</summary>
    public Canvas FlyingCanvas = null!;
    public Image FlyingImgSymbol = null!;
    public Text FlyingTxtNumber = null!;

    public void UpdateSymbol(Sprite sprite)
    {
        ImgSymbol.Sprite = FlyingImgSymbol.Sprite = sprite;
        ShowSuit(true);
    }

    public void UpdateNumber(string text)
    {
        TxtNumber.Value = FlyingTxtNumber.Value = text;
        ShowSuit(false);
    }

    /// <summary>
    /// A run stopped in flight leaves the copy showing, so it is hidden here as well.
    /// </summary>
    public void PlayDefault()
    {
        FlyingCanvas.Node.Active = false;
        FansAH.Play(DEFAULT);
    }

    public IEnumerator PlayActive(Vector3 start, ParticleEmitter particles, bool is_last)
    {
        GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.LockerShapeSelected);
        yield return FlyIn(start);
        GameSoundEffects.Instance.PlayOverlapping(
            is_last ? PBCommon.Instance.LockerSpinLast : PBCommon.Instance.LockerSpin);
        FlyingCanvas.Node.Active = false;

        FansAH.Play(ACTIVE);
        // The burst waits for the signal inside the ACTIVE state, and so keeps in step with the
        // spin.
        yield return FansAH.WaitForSpecificStringTrigger(PLAY_PS_CLOUDS);
        // The emitter belongs to the panel and not to the fan, which may have slid since the last
        // burst.
        particles.Node.Position = Node.Position;
        particles.Play();
        yield return Wait.Until(FansAH.IsFinish);
    }

    /// <summary>
    /// Keeps just one of the two symbols active, and the flying copy in line with the hub.
    /// </summary>
    void ShowSuit(bool shows)
    {
        ImgSymbol.Node.Active = FlyingImgSymbol.Node.Active = shows;
        TxtNumber.Node.Active = FlyingTxtNumber.Node.Active = !shows;
    }

    /// <summary>On a curve that bends toward the middle of the table, to wherever the fan has slid meanwhile.</summary>
    IEnumerator FlyIn(Vector3 start)
    {
        // Each flight starts from the same scale and transparency, whatever an earlier one left
        // behind.
        var copy = FlyingCanvas.Node.Scaled(FlightStartScale).Faded(0);
        copy.Active = true;
        // The path is a quadratic Bezier curve whose middle point is the world origin, so that
        // term drops out: at t = 0.5 the copy is at a quarter of start plus a quarter of the
        // target. The rank's node marks the target for a suit too.
        return Actions.Parallel(
            ComponentsAnimator.ActAlpha(copy, 1, FlightFadeIn, Actions.Linear),
            ComponentsAnimator.Drive(
                () => Actions.ActNumber(0, 1, FlightDuration, Actions.Linear),
                t => copy.Position = (1 - t) * (1 - t) * start + t * t * TxtNumber.Node.Position),
            ComponentsAnimator.ActScale(copy, Vector3.One, FlightDuration, Actions.Linear));
    }
}
