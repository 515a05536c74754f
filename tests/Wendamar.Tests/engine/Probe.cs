/*
 * Adds a word to the caller's list for each life-cycle call or message it gets, so a test can
 * compare the order of calls, even across several probes that share one list. Back key presses and
 * releases are counted apart, during Update.
 */
namespace Wendamar.Tests;

/// <summary>Writes down each call of its life cycle.</summary>
sealed class Probe(List<string> calls, string name = "") : Component, IMessageReceiver
{
    public int BackPresses { get; private set; }
    public int BackReleases { get; private set; }

    public void Receive(string message) => Note(message);

    protected override void Awake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update()
    {
        Note("update");
        BackPresses += BackPressed ? 1 : 0;
        BackReleases += BackReleased ? 1 : 0;
    }

    protected override void FixedUpdate() => Note("fixed");

    protected override void LateUpdate() => Note("late");

    protected override void OnPause(bool paused) => Note($"pause {paused}");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// Trim drops the leading space when there is no name: "wake" rather than " wake".
    /// </summary>
    void Note(string call) => calls.Add($"{name} {call}".Trim());
}
