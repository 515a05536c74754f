/*
 * Builds the rabbit from sprites in its constructor, then offers one method per action that writes
 * keyframe tracks onto the AnimationState it is given. The methods play nothing themselves. Each
 * begins with Face, which resets the eyes, mouth and right ear, and then adds its own movement.
 * Travel and fading across the card go on _whole, while hops and squashes go on _rabbit inside it,
 * so the two can run together without sharing a track.
 */
namespace Wendamar;

/// <summary>The rabbit's limbs, and the tracks of each thing that it does. Pairs stand left before right.</summary>
sealed class RabbitPuppet
{
    public const float CarrotAngle = -170;
    public const float CarrotScale = 0.7f;
    /// <summary>
    /// The end of Eat's last keyframe. Chewing and nodding stop at 0.8 and the paws are down at
    /// 0.85, so a shorter time here would put the final key of the body's squash too close to them,
    /// or before its own peak at 0.72.
    /// </summary>
    public const float EatSeconds = 0.9f;

    /// <summary>
    /// Expect ends with the paws at this angle and Eat lowers them from it, so both must use the
    /// same number or the paws jump between the two states.
    /// </summary>
    const float PawsRaised = 47;

    readonly Node _whole, _rabbit, _head;
    readonly Image _shadow, _tail, _eyes, _mouth, _nose, _carrot;
    readonly Image[] _feet, _ears, _paws;
    readonly ParticleEmitter _crumbs, _dust, _sparkles;

    /// <param name="parent">The centre of the card, in stage pixels.</param>
    public RabbitPuppet(Node parent)
    {
        // Measured from the ground, so that it squashes onto its feet.
        _whole = parent.Child("rabbit").At(0, -50);
        // A child of _whole and not of _rabbit: it stays on the ground while the figure hops, yet
        // travels and fades with the rabbit in HopAway.
        _shadow = _whole.Picture(Sprites["shadow"]);
        _rabbit = _whole.Child("figure");
        _tail = _rabbit.Picture(Sprites["tail"]).At(25, 14);
        _rabbit.Picture(Sprites["body"]);
        _feet = Pair(_rabbit, "foot", 15, 1, -20);
        _rabbit.Picture(Sprites["scarf"]).At(0, 38);
        _head = _rabbit.Child("head").At(0, 37);
        _ears = Pair(_head, "ear", 10, 37, -13);
        _head.Picture(Sprites["head"]);
        _eyes = _head.Picture(Sprites["eyes-open"]).At(0, 22);
        _mouth = _head.Picture(Sprites["mouth-smile"]).At(0, 11);
        _nose = _head.Picture(Sprites["nose"]).At(0, 15);
        // Hidden from the start, because only Eat shows it, and only until 0.62.
        _carrot = _rabbit.Picture(Sprites["carrot"]).At(0, 31).Turned(CarrotAngle).Scaled(CarrotScale).Hidden();
        _paws = Pair(_rabbit, "paw", 13, 28, -28);

        _crumbs = _rabbit.Particles(Crumbs).At(0, 44);
        // Attached to the parent, so the puff stays at the spot the rabbit jumped from and does
        // not slide or fade along with _whole.
        _dust = parent.Particles(Effects.Puff with { Burst = 6, Size = (18, 30), Direction = (-20, 200) }).At(0, -46);
        _sparkles = parent.Particles(Effects.Sparkles);
    }

    static Atlas Sprites => Rabbit.Sprites;

    static ParticleStyle Crumbs => new(Sprites["crumb"])
    {
        Rate = 26,
        Duration = 0.35f,
        Lifetime = (0.3f, 0.5f),
        Speed = (60, 140),
        Direction = (10, 170),
        Gravity = 700,
        Size = (5, 9),
    };

    /// <summary>
    /// The rabbit grows while it leaps, reaching 46 at 0.18 and landing at 0.36, when the dust goes
    /// off. The squash peaks just after, at 0.42 (1.18 wide, 0.8 tall), with the ears flung out at
    /// the same moment, so a change to the landing time must move all of these.
    /// </summary>
    public void Appear(AnimationState state) => Face(state, "eyes-happy", "mouth-open")
        .TurnApart(_ears, (0, -10), (0.3f, 0), (0.42f, 24), (0.6f, 0))
        .Scale(_whole, (0, 0), (0.22f, 1, Ease.Out))
        .MoveY(_rabbit, (0, 0), (0.18f, 46, Ease.Out), (0.36f, 0, Ease.In))
        .ScaleX(_rabbit, (0, 0.85f), (0.33f, 0.95f), (0.42f, 1.18f), (0.6f, 1, Ease.OutBack))
        .ScaleY(_rabbit, (0, 1.2f), (0.33f, 1.08f), (0.42f, 0.8f), (0.6f, 1, Ease.OutBack))
        .Emit(0.36f, _dust);

    /// <summary>
    /// The eyes are shut from 0.9 to 1.02. Nose and body end at the values they began with, so the
    /// state can repeat without a jump.
    /// </summary>
    public void Blink(AnimationState state) => Face(state, "eyes-open", "mouth-smile")
        .Frames(_eyes, (0, Sprites["eyes-open"]), (0.9f, Sprites["eyes-shut"]), (1.02f, Sprites["eyes-open"]))
        .MoveY(_nose, (0.2f, 0), (0.27f, 1.3f), (0.34f, 0), (0.41f, 1.3f), (0.48f, 0))
        .ScaleY(_rabbit, (0, 1), (0.6f, 1.025f), (1.2f, 1));

    /// <summary>
    /// The right ear, index 1, bends from 0.85 to 1.4, about as long as the head is held at -11,
    /// and straightens before the head is level again.
    /// </summary>
    public void LookAbout(AnimationState state) => Face(state, "eyes-open", "mouth-smile")
        .Turn(_head, (0, 0), (0.25f, 11), (0.6f, 11), (0.9f, -11), (1.25f, -11), (1.5f, 0))
        .Frames(_ears[1], (0, Sprites["ear"]), (0.85f, Sprites["ear-bent"]), (1.4f, Sprites["ear"]))
        .Wobble(_ears[0], 14, at: 0.25f);

    /// <summary>
    /// The eyes open at 0.9, which together with the smile gives the same face that Blink and
    /// LookAbout start from.
    /// </summary>
    public void HopForJoy(AnimationState state) => Face(state, "eyes-happy", "mouth-smile")
        .TurnApart(_ears, (0.2f, 0), (0.42f, 18), (0.6f, 0))
        .Frames(_eyes, (0, Sprites["eyes-happy"]), (0.9f, Sprites["eyes-open"]))
        .Hop(_rabbit, 14)
        .Wobble(_tail, 35, at: 0.5f);

    /// <summary>Eyes screwed shut, it shakes its head and thumps a foot.</summary>
    public void Refuse(AnimationState state) => Face(state, "eyes-squeezed", "mouth-smile")
        .TurnApart(_ears, (0, 0), (0.1f, 30), (0.4f, 30), (0.55f, 0))
        .Wobble(_head, 13)
        .MoveY(_feet[1], (0, 0), (0.08f, 6), (0.16f, 0), (0.24f, 6), (0.32f, 0))
        .ScaleY(_rabbit, (0, 1), (0.08f, 0.92f), (0.4f, 1));

    /// <summary>
    /// Nothing returns to rest here: the ears, raised paws and stretched body hold their last keys,
    /// and Eat takes up the open mouth and the raised paws.
    /// </summary>
    public void Expect(AnimationState state) => Face(state, "eyes-open", "mouth-open")
        .TurnApart(_ears, (0, 0), (0.15f, -10))
        .TurnApart(_paws, (0, 0), (0.2f, PawsRaised))
        .ScaleY(_rabbit, (0, 1), (0.2f, 1.06f, Ease.OutBack));

    /// <summary>
    /// The carrot is bitten at 0.18, down to its leaves at 0.42 and gone at 0.62. The paws start to
    /// drop at 0.6, just before it vanishes, and the body bulges as if swallowing. The state is
    /// returned so that a caller can add more to it.
    /// </summary>
    public AnimationState Eat(AnimationState state)
    {
        // Spliced into the mouth track between the open mouth at 0 and the smile at 0.8, so the
        // times of the chewing frames belong between those two.
        var chewing = Flipbook.Cycle(0.08f, 0.8f, 8, Sprites["mouth-chew-left"], Sprites["mouth-chew-right"]);
        var nods = new Keyframe[11];
        // Even keys are level and odd ones dip by 2.5: i = 3 gives -2.5 at 0.24, and i = 10 gives
        // 0 at 0.8. The odd number of keys makes the head finish level.
        for (int i = 0; i < nods.Length; i++)
            nods[i] = new(0.08f * i, i % 2 * -2.5f);
        return Face(state, "eyes-happy", "mouth-open")
            .TurnApart(_paws, (0.6f, PawsRaised), (0.85f, 0))
            .Frames(_mouth, [(0, Sprites["mouth-open"]), .. chewing, (0.8f, Sprites["mouth-smile"])])
            .MoveY(_head, nods)
            .Show(_carrot, until: 0.62f)
            .Frames(
                _carrot, (0, Sprites["carrot"]), (0.18f, Sprites["carrot-bitten"]), (0.42f, Sprites["carrot-leaves"]))
            .MoveY(_carrot, (0.18f, 0), (0.4f, 7), (0.42f, 6), (0.62f, 14))
            .ScaleX(_rabbit, (0.6f, 1), (0.72f, 1.1f), (EatSeconds, 1))
            .Emit(0.1f, _crumbs);
    }

    /// <summary>Three hops to the right, fading on the last.</summary>
    public AnimationState HopAway(AnimationState state) => Face(state, "eyes-happy", "mouth-open")
        .TurnApart(_ears, (0, 0), (0.25f, 22), (0.42f, -6), (0.55f, 22), (0.7f, -6), (0.85f, 22))
        .MoveX(_whole, (0.12f, 0), (1, 190, Ease.Linear))
        .MoveY(
            _rabbit,
            (0.12f, 0), (0.27f, 52, Ease.Out), (0.42f, 0, Ease.In),
            (0.56f, 40, Ease.Out), (0.7f, 0, Ease.In), (0.9f, 46, Ease.Out))
        .ScaleY(
            _rabbit,
            (0, 1), (0.12f, 0.78f), (0.22f, 1.14f), (0.43f, 0.85f), (0.52f, 1.1f), (0.71f, 0.85f), (0.8f, 1.1f))
        .Turn(_rabbit, (0.1f, 0), (0.25f, -12))
        .Scale(_shadow, (0.12f, 1), (0.27f, 0.6f), (0.42f, 1), (0.56f, 0.7f), (0.7f, 1), (0.9f, 0.6f))
        .Fade(_whole, (0.7f, 1), (1, 0))
        .Hide(_whole, from: 1)
        .Emit(0.12f, _dust)
        .Emit(0.35f, _sparkles);

    /// <summary>
    /// Mirrors place and angle about the middle: the ears stand at -10 turned by 13 and at 10
    /// turned by -13. Index 0 is the left limb and 1 the right, which Refuse and LookAbout rely on.
    /// </summary>
    static Image[] Pair(Node parent, string sprite, float x, float y, float rightAngle) =>
    [
        parent.Picture(Sprites[sprite]).At(-x, y).Turned(-rightAngle),
        parent.Picture(Sprites[sprite]).At(x, y).Turned(rightAngle),
    ];

    /// <summary>Every state sets these, since a sprite stays as the state before left it.</summary>
    AnimationState Face(AnimationState state, string eyes, string mouth) => state
        .Frames(_eyes, (0, Sprites[eyes]))
        .Frames(_mouth, (0, Sprites[mouth]))
        .Frames(_ears[1], (0, Sprites["ear"]));
}
