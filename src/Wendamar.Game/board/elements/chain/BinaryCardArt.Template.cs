/*
 * Builds a card's chain from two pairs of half links and a padlock, each with a closed and an open
 * look, and defines the states for opening, closing and refusing a click. Both switches swap the
 * looks at Click, so that one look is visible at a time. Closing starts from the pose in which
 * opening ends, so either can follow the other.
 */
namespace Wendamar;

// The chain rests closed. The open look is the last pose of the opening animation.
sealed partial class BinaryCardArt
{
    /// <summary>When in a switch the lock clicks and the one look gives way to the other.</summary>
    const float Click = 0.14f;

    /// <summary>
    /// When the opening has come to rest, and the padlock is back at full size in the closing.
    /// </summary>
    const float Settled = 0.4f;
    const float OpenLockDrop = -19;
    const float OpenLockScale = 0.72f;

    static Atlas Sprites => Atlas.Named("chain");

    public static BinaryCardArt Build(Node parent) => parent.Spawn<BinaryCardArt>((art, node) =>
    {
        var shade = node.Picture(Sprites["shade"]);
        Image[] taut = Halves(node, "half"), slack = Halves(node, "slack");
        art.Lock = node.Child("lock place");
        var padlock = art.Lock.Child("padlock").At(0, -24);
        var locked = padlock.Child("locked");
        var shackle = locked.Picture(Sprites["shackle"]).At(8, 11);
        locked.Picture(Sprites["padlock-closed"]);
        var unlocked = padlock.Child("unlocked").Hidden();
        unlocked.Picture(Sprites["shackle-open"]).At(8, 11);
        unlocked.Picture(Sprites["padlock-open"]);
        var sparks = padlock.Particles(Effects.Sparkles with { Burst = 5, Speed = (60, 140), Size = (8, 14) });
        art.AH = node.Animated();

        var open = art.AH.State(OpenAnimName)
            .MoveY(shackle, (0, 0), (Click, 5))
            .Hide(locked, Click).Show(unlocked, Click)
            .MoveY(padlock, (Click, 0), (Settled, OpenLockDrop, Ease.OutBack))
            .Scale(padlock, (0, 1), (Click, 1.2f), (Settled, OpenLockScale))
            .Fade(shade, (Click, 1), (Settled, 0))
            .Emit(Click, sparks);
        // The padlock starts 19 lower and at 0.72 of its size, where the opening left it. The
        // shackle drops only from 0.14 to 0.22, because the locked look that holds it is hidden
        // before that.
        var close = art.AH.State(CloseAnimName)
            .MoveY(shackle, (Click, 5), (Click + 0.08f, 0, Ease.In))
            .Hide(unlocked, Click).Show(locked, Click)
            .MoveY(padlock, (0, OpenLockDrop), (Click, 0, Ease.Out))
            .Scale(padlock, (0, OpenLockScale), (Click, 1.25f), (Settled, 1, Ease.OutBack))
            .Fade(shade, (0, 0), (Click, 1));
        var refuse = art.AH.State(IgnoreClickedAnimName).Wobble(padlock, 22).Punch(padlock);
        // The loose links are stretched to 1.5 at the moment of the swap, which brings them nearer
        // to the taut look they replace or give way to. Only the taut links shake on a refusal,
        // since `cardsBinary_clicked` refuses closed cards alone.
        foreach (var (tight, loose) in taut.Zip(slack))
        {
            loose.Hidden();
            open.Hide(tight, Click).Show(loose, Click).ScaleX(loose, (Click, 1.5f), (Settled, 1, Ease.OutBack));
            close.Hide(loose, Click).Show(tight, Click).ScaleX(loose, (0, 1), (Click, 1.5f, Ease.In));
            refuse.Wobble(tight, 4);
        }
    });

    /// <summary>
    /// Left comes first in both pairs, and Zip relies on that to match halves of the same side.
    /// </summary>
    static Image[] Halves(Node parent, string look) =>
        [parent.Picture(Sprites[$"{look}-left"]).At(-34, -20), parent.Picture(Sprites[$"{look}-right"]).At(34, -20)];
}
