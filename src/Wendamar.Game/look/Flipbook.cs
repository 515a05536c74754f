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
        Steps(frames));

    /// <summary>Frames that go round the sprites at an even pace between two moments.</summary>
    public static (float Time, Sprite Sprite)[] Cycle(float from, float until, int count, params Sprite[] sprites)
    {
        // Plain loops here and below: a query over these value tuples would be compiled only at its first use, in play.
        var frames = new (float Time, Sprite Sprite)[count];
        for (int i = 0; i < count; i++)
            frames[i] = (from + (until - from) * i / count, sprites[i % sprites.Length]);
        return frames;
    }

    /// <summary>A key for each frame, whose value is the frame's index.</summary>
    static Keyframe[] Steps((float Time, Sprite Sprite)[] frames)
    {
        var keys = new Keyframe[frames.Length];
        for (int index = 0; index < frames.Length; index++)
            keys[index] = new(frames[index].Time, index, Ease.Step);
        return keys;
    }
}
