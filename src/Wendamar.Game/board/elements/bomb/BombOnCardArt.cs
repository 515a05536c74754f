/*
 * Shows a bomb's counter and picks its look and idle animation from that number. Init() sets
 * number and look without animating; ActCountDown() calls it in mid-animation and then returns to
 * idle. ActExploded() plays the card's part of the explosion and a separate blast on a node that
 * the caller gives. The counter here is only the shown copy: GameCard holds the real one and
 * passes it in.
 */
namespace Wendamar;

/// <summary>The overlay of a bomb card: its counter, its spitting fuse and its explosion.</summary>
sealed partial class BombOnCardArt : Component
{
    const string ActCountDownName = "count_down";
    const string ActCountDownLastName = "count_down_last";
    const string ActIdleName = "idle";
    const string ActIdleDangerousName = "idle_dangerous";
    const string ActExplodedName = "exploded";
    const string ActCountDownChangeNumberTrigger = "change_number";
    const string ActCountDownStartExoldedTrigger = "blast";

    /// <summary>With fewer moves left the bomb glows red.</summary>
    const int CalmCounter = 4;

    public AnimatorHelper AH = null!;
    public Text TextCounter = null!;
    public ParticleEmitter PSDangerous = null!;
    public Template<ParticleEmitter> PSExplodedRef = BuildBlast;
    public Node Face = null!;
    public Node Back = null!;

    Node _calmLook = null!;
    Node _dangerousLook = null!;
    ParticleEmitter? _psExplodedIns;
    int _counter;

    /// <summary>
    /// 3 and below are dangerous, 0 included; 4 is still calm.
    /// </summary>
    bool IsDangerous => _counter < CalmCounter;

    public void Init(int counter)
    {
        _counter = counter;
        TextCounter.Value = $"{counter}";
        (_calmLook.Active, _dangerousLook.Active) = (!IsDangerous, IsDangerous);
    }

    public void ShowFace() => (Face.Active, Back.Active) = (true, false);

    public void ShowBack() => (Face.Active, Back.Active) = (false, true);

    public void _actIdle()
    {
        if (IsDangerous)
            PSDangerous.Play();
        else
            PSDangerous.Stop();
        AH.Play(IsDangerous ? ActIdleDangerousName : ActIdleName);
    }

    public IEnumerator ActCountDown(int counter)
    {
        if (counter != 0)
            GameSoundEffects.Instance.PlayRandom(PBCommon.Instance.BombDown);
        // Started before the wait, because the trigger comes from this very animation. The new
        // number appears at the trigger, and idling resumes only after the animation has ended.
        var animation = StartRoutine(AH.PlayFinity(counter != 0 ? ActCountDownName : ActCountDownLastName));
        yield return AH.WaitForSpecificStringTrigger(ActCountDownChangeNumberTrigger);
        Init(counter);
        yield return animation;
        _actIdle();
    }

    /// <param name="outside">Holds the blast, which draws over the whole board.</param>
    public IEnumerator ActExploded(Node outside)
    {
        // The method is no iterator, so the embers stop and the blast starts at the call itself,
        // before the returned animation is first stepped.
        PSDangerous.Stop();
        _playPSExolded(outside);
        return AH.PlayFinity(ActExplodedName);
    }

    public IEnumerator WaitForStartRemoveCards() => AH.WaitForSpecificStringTrigger(ActCountDownStartExoldedTrigger);

    /// <summary>
    /// The blast hangs from an outside node and would not go with this one. Clearing the field
    /// makes the next explosion build a new blast instead of playing a destroyed one.
    /// </summary>
    protected override void OnDisable()
    {
        _psExplodedIns?.Node.Destroy();
        _psExplodedIns = null;
    }

    void _playPSExolded(Node outside) => (_psExplodedIns ??= PSExplodedRef(outside)).Play();
}
