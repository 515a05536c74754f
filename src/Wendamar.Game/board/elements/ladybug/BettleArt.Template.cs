/*
 * Builds the ladybug and the states for idling, refusing a click, taking off, flying and landing.
 * Parts creates the pictures and keeps those that move, and its methods each write the keyframes
 * of one kind of movement into a state. Taking off, flying and landing all go through Lift, so the
 * pose that ends one is the pose that begins the next.
 */
namespace Wendamar;

sealed partial class BettleArt
{
    const float ShellOpenDegrees = 70;
    const float AirborneScale = 1.2f;

    public static Atlas Sprites => Atlas.Named("ladybug");

    public static BettleArt Build(Node parent) => parent.Spawn<BettleArt>((art, node) =>
    {
        node.OnLayer(EDepthSorting.CARDS_END);
        var parts = new Parts(node.Pixels().Child("ladybug").Scaled(0.92f));
        art.AH = node.Animated();
        parts.Idle(art.AH.State(IdleAnimName)).Loop().AtStart();
        parts.Refuse(art.AH.State(IgnoreClickAnimName));
        // Taking off goes from sitting to flying in 0.24 seconds. Flying then holds the airborne
        // pose, from 1 to 1, and loops with only the wings beating.
        parts.Lift(art.AH.State(TakeOffAnimName), from: 0, to: 1, seconds: 0.24f);
        parts.Lift(art.AH.State(FlyingAnimName), from: 1, to: 1, seconds: 0.24f).Loop();
        parts.Land(art.AH.State(LandingAnimName));
    });

    /// <summary>The ladybug's limbs from back to front, and how they move. Pairs stand left before right.</summary>
    sealed class Parts
    {
        /// <summary>
        /// Index 0 is left and 1 is right, as in the arrays of limbs. Multiplying an angle by the
        /// side mirrors it.
        /// </summary>
        static readonly int[] Sides = [-1, 1];

        readonly Node _bug;
        readonly Image _shadow, _legs, _head, _eyes;
        readonly Image[] _wings, _antennae, _shell;

        public Parts(Node parent)
        {
            // Hangs beside the bug and not under it, so it does not grow or shake with the bug,
            // and Lift can move it away to suggest height.
            _shadow = parent.Picture(Sprites["shadow"]).At(2, -8);
            _bug = parent.Child("bug");
            _legs = _bug.Picture(Sprites["legs"]);
            _bug.Picture(Sprites["body"]);
            _wings = [_bug.Picture(Sprites["wing-left"]).At(-3, 7), _bug.Picture(Sprites["wing-right"]).At(3, 7)];
            // Hidden until Lift shows them. Landing scales them down to 0, so nothing of them is
            // left to see when the bug sits.
            Array.ForEach(_wings, wing => wing.Hidden());
            _antennae =
                [_bug.Picture(Sprites["antenna-left"]).At(-5, 25), _bug.Picture(Sprites["antenna-right"]).At(5, 25)];
            _shell = [_bug.Picture(Sprites["shell-left-half"]), _bug.Picture(Sprites["shell-right-half"])];
            Array.ForEach(_shell, half => half.At(0, 10));
            _head = _bug.Picture(Sprites["head"]).At(0, 10);
            _eyes = _bug.Picture(Sprites["eyes-open"]).At(0, 18);
        }

        /// <summary>Mostly still; now and then it blinks, feels about and airs its shell.</summary>
        public AnimationState Idle(AnimationState state)
        {
            var (open, shut) = (Sprites["eyes-open"], Sprites["eyes-shut"]);
            // The antennae wobble at 2.6 and 2.7, slightly apart. The shell halves open by 14
            // degrees at 4.55 and are closed again at 4.8.
            for (int i = 0; i < Sides.Length; i++)
            {
                int side = Sides[i];
                state.Wobble(_antennae[i], 16 * side, at: 2.6f + 0.1f * i);
                state.Turn(_shell[i], (4.4f, 0), (4.55f, 14 * side), (4.8f, 0));
            }
            // The eyes blink from 2.3 to 2.42 and stay shut while the shell is being aired. The
            // single legs frame puts back the standing picture, which Refuse and Land replace.
            return state
                .Frames(_eyes, (0, open), (2.3f, shut), (2.42f, open), (4.4f, shut), (4.8f, open))
                .Frames(_legs, (0, Sprites["legs"]));
        }

        /// <summary>It frowns, stamps and shakes itself.</summary>
        public void Refuse(AnimationState state)
        {
            for (int i = 0; i < Sides.Length; i++)
            {
                int side = Sides[i];
                // Rattles the shell: open to 26 degrees, nearly shut at 4, open again to 20, then
                // closed.
                state.Turn(_shell[i], (0, 0), (0.08f, 26 * side), (0.2f, 4 * side), (0.3f, 20 * side), (0.5f, 0));
            }
            state
                .Wobble(_bug, 14)
                .Punch(_bug, 1.12f)
                .Punch(_head, 1.1f)
                .Frames(_eyes, (0, Sprites["eyes-cross"]))
                .Frames(_legs, Flipbook.Cycle(0, 0.5f, 6, Sprites["legs-step-a"], Sprites["legs-step-b"]));
        }

        /// <summary>Goes between sitting (0) and flying (1) on whirring wings.</summary>
        public AnimationState Lift(AnimationState state, float from, float to, float seconds)
        {
            // Must stay even: whirr has one keyframe more than this, and the angle is 0 on even
            // beats and 24 on odd ones. Six beats in 0.24 seconds give 0, 24, 0, 24, 0, 24, 0, at
            // 0.04 seconds apart, so the flying loop joins up without a jump.
            const int Beats = 6;
            for (int i = 0; i < Sides.Length; i++)
            {
                int side = Sides[i];
                var whirr = new Keyframe[Beats + 1];
                for (int beat = 0; beat <= Beats; beat++)
                    whirr[beat] = new(seconds * beat / Beats, beat % 2 * 24 * side);
                state
                    .Turn(_shell[i], Between(0, ShellOpenDegrees * side))
                    .Show(_wings[i])
                    .Scale(_wings[i], Between(0, 1))
                    .Turn(_wings[i], whirr);
            }
            return state
                .Scale(_bug, Between(1, AirborneScale))
                .Scale(_legs, Between(1, 0.7f))
                .MoveX(_shadow, Between(0, 12))
                .MoveY(_shadow, Between(0, -16))
                .Fade(_shadow, Between(1, 0.5f))
                .Frames(_eyes, (0, Sprites["eyes-open"]))
                .Frames(_legs, (0, Sprites["legs"]));

            // Turns a sitting and a flying value into two keyframes for this lift. The bug's scale
            // of 1 and 1.2 gives 1 to 1.2 when taking off, 1.2 throughout when flying, and 1.2 to
            // 1 when landing.
            Keyframe[] Between(float sitting, float flying) =>
                [(0, float.Lerp(sitting, flying, from)), (seconds, float.Lerp(sitting, flying, to), Ease.Out)];
        }

        /// <summary>
        /// Runs Lift backwards in 0.2 seconds, then gives the legs and eyes frames of their own.
        /// The feet step on until 0.3, after the body is down, and the eyes shut from 0.16.
        /// </summary>
        public void Land(AnimationState state) => Lift(state, from: 1, to: 0, seconds: 0.2f)
            .Frames(_legs, Flipbook.Cycle(0, 0.3f, 4, Sprites["legs-step-a"], Sprites["legs-step-b"]))
            .Frames(_eyes, (0, Sprites["eyes-open"]), (0.16f, Sprites["eyes-shut"]))
            .Lasts(0.3f);
    }
}
