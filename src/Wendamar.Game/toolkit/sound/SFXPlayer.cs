namespace Wendamar;

/// <summary>Plays short sounds, and keeps a burst of the same one from piling up.</summary>
public sealed class SFXPlayer : Component
{
    const float PITCH_DELTA = 0.25f;
    const int _AUDIOSRCS_COUNT = 3;

    readonly List<AudioSource> _audioSrcs = [];
    readonly HashSet<AudioClip> _playingInThisUpdate = [];
    readonly Dictionary<AudioClip, bool[]> _playingEffect = [];

    /// <summary>What becomes of a clip that is playing already.</summary>
    public enum PlayParallel
    {
        /// <summary>At most once a frame and three copies at a time, each at a higher pitch.</summary>
        IGNORE,

        /// <summary>It always plays, at its own pitch.</summary>
        ALLOW,
    }

    public static SFXPlayer DefaultInstance => World.Current.Singles.Get<SFXPlayer>();

    public static SFXPlayer CreateDeafultInstance(IOnNode owner) =>
        owner.Node.World.Singles.Set(owner.Node.Add<SFXPlayer>());

    /// <summary>For widgets and animations, which may show before start-up has made the shared player.</summary>
    public static void PlayIfReady(AudioClip ac, PlayParallel parallel = PlayParallel.IGNORE) =>
        World.Current.Singles.Find<SFXPlayer>()?.Play(ac, parallel);

    public void Play(AudioClip ac, PlayParallel parallel = PlayParallel.IGNORE)
    {
        if (parallel == PlayParallel.ALLOW)
            _audioSrcs[0].PlayOnce(ac);
        else if (!_playingInThisUpdate.Contains(ac))
            PlayOnFreeSource(ac);
    }

    public void Mute(bool flag)
    {
        foreach (var source in _audioSrcs)
            source.Muted = flag;
    }

    /// <summary>Forgets which clips are playing.</summary>
    public void ClearMemory() => _playingEffect.Clear();

    protected override void Awake()
    {
        for (int i = 0; i < _AUDIOSRCS_COUNT; i++)
            _audioSrcs.Add(Node.Add(new AudioSource { Pitch = 1 + PITCH_DELTA * i }));
    }

    // Late, because input is handled before the updates and routines run after them: all of that is one frame.
    protected override void LateUpdate() => _playingInThisUpdate.Clear();

    void PlayOnFreeSource(AudioClip clip)
    {
        if (!_playingEffect.TryGetValue(clip, out var busy))
            _playingEffect[clip] = busy = new bool[_AUDIOSRCS_COUNT];

        int source = Array.IndexOf(busy, false);
        if (source < 0)
            return;

        _playingInThisUpdate.Add(clip);
        StartRoutine(KeepBusy(busy, source, clip.Length));
        _audioSrcs[source].PlayOnce(clip);
    }

    static IEnumerator KeepBusy(bool[] busy, int source, float seconds)
    {
        busy[source] = true;
        yield return Wait.Seconds(seconds);
        busy[source] = false;
    }
}
