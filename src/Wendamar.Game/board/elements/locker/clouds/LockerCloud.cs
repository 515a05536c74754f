/*
 * Builds one cloud with three animator states and switches between them when its CloudsLayer asks.
 * Gathering starts at once, while billowing and blowing out wait on a routine, of which only the
 * latest survives. PlayIdle has to follow PlayDefault, since PlayDefault neither starts the
 * billowing nor cancels a gust still on its way.
 */
namespace Wendamar;

/// <summary>One cloud of the locker. It gathers, billows, and is torn away by a gust.</summary>
sealed class LockerCloud : Component
{
    const string DefaultAnim = "gather";
    const string IdleAnim = "idle";
    const string OutAnim = "out";
    const float GatherSeconds = 0.45f;

    AnimatorHelper _ah = null!;

    /// <summary>It has not gathered yet, or the gust has reached it.</summary>
    bool _isGone = true;

    public static LockerCloud Build(Node at, Sprite sprite, float scale) => at.Spawn<LockerCloud>((cloud, node) =>
    {
        var random = node.World.EffectsRandom;
        var body = node.Child("body").Scaled(scale);
        var picture = body.Picture(sprite);
        if (random.Value() < 0.5f)
            picture.Mirrored();

        // The wind comes from the middle of the table.
        float side = node.Position.X < 0 ? -1 : 1;
        var gust = node.Picture(LockerArt.Sprites["gust"]).Scaled(0.6f * scale).Faded(0);
        gust.Order = (int)EDepthSorting.ONBOARD;
        if (side < 0)
            gust.Mirrored();

        // The random period keeps neighbours out of step; both scales return to 1 at its end, so
        // the loop closes without a jump.
        float breath = random.Range(2.6f, 3.8f);
        cloud._ah = node.Animated();
        cloud._ah.State(DefaultAnim)
            .Scale(body, (0, 0.5f), (GatherSeconds, 1, Ease.OutBack))
            .Fade(body, (0, 0), (GatherSeconds / 2, 1));
        cloud._ah.State(IdleAnim).Loop()
            .Bob(body, height: 3, breath)
            .ScaleX(body, (0, 1), (breath * 0.4f, 1.05f), (breath, 1))
            .ScaleY(body, (0, 1), (breath * 0.65f, 1.06f), (breath, 1));
        cloud._ah.State(OutAnim)
            .MoveX(body, (0, 0), (0.55f, side * 110, Ease.InBack))
            .MoveY(body, (0, 0), (0.55f, random.Range(10f, 50f), Ease.In))
            .ScaleX(body, (0, 1), (0.15f, 0.88f), (0.55f, 1.3f))
            .ScaleY(body, (0, 1), (0.15f, 1.1f), (0.55f, 0.6f))
            .Fade(body, (0.2f, 1), (0.55f, 0))
            .MoveX(gust, (0, side * -40), (0.55f, side * 90, Ease.In))
            .Fade(gust, (0, 0), (0.2f, 0.8f), (0.55f, 0));
    });

    public void PlayDefault()
    {
        // A cloud called back before its gust arrives is still whole and must not gather again.
        if (_isGone)
            Play(DefaultAnim);
    }

    /// <summary>
    /// Gathering needs its 0.45 seconds, so a delay of 0.1 becomes 0.45 and a delay of 2 stays.
    /// </summary>
    public void PlayIdle(float after) => PlayLater(IdleAnim, Math.Max(after, GatherSeconds));

    public void PlayFadeOut(float after) => PlayLater(OutAnim, after);

    void PlayLater(string state, float seconds)
    {
        // Drops the state still waiting, or a cancelled gust would blow the cloud away later.
        StopAllRoutines();
        StartRoutine(Later());

        IEnumerator Later()
        {
            yield return Wait.Seconds(seconds);
            Play(state);
        }
    }

    void Play(string state)
    {
        _isGone = state == OutAnim;
        _ah.Play(state);
    }
}
