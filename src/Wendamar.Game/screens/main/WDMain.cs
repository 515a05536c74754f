namespace Wendamar;

/// <summary>The main scene's controller: switches between map and board, and runs what happens around a level.</summary>
public sealed partial class WDMain : Component
{
    public enum ELOSE_REASON
    {
        /// <summary>The player gave the level up.</summary>
        ABORTED = 0,

        /// <summary>The player ended the game at the out-of-moves panel.</summary>
        NO_MOVES = 1,
    }

    public static WDMain Instance => World.Current.Singles.Get<WDMain>();

    public PBCommon PBCommon => PBCommon.Instance;
    public PBGame PBGame => PBGame.Instance;
    public PBMap PBMap { get; } = new();
    public PBPopups PBPopups { get; } = new();

    protected override void Awake() => World.Singles.Set(this);
}
