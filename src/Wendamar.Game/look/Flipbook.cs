namespace Wendamar;

/// <summary>Tracks that change a picture's sprite. The last sprite stays when the state is left.</summary>
public static class Flipbook
{
    /// <summary>Shows each sprite from its moment on, the first one from the start.</summary>
    public static AnimationState Frames(
        this AnimationState state, Image picture, params (float Time, Sprite Sprite)[] frames) => state.Track(
        index =>
        {
            picture.Sprite = frames[(int)index].Sprite;
            picture.AtNaturalSize();
        },
        [.. frames.Select((frame, index) => new Keyframe(frame.Time, index, Ease.Step))]);

    /// <summary>Frames that go round the sprites at an even pace between two moments.</summary>
    public static (float Time, Sprite Sprite)[] Cycle(float from, float until, int count, params Sprite[] sprites) =>
        [.. Enumerable.Range(0, count).Select(i => (from + (until - from) * i / count, sprites[i % sprites.Length]))];
}
