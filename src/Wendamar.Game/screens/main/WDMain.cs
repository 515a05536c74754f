/*
 * Holds the map, the board, the popups and the transitions, and picks the screen that opens first.
 * Build makes the containers, Awake registers the scene and creates the board, and Start
 * initialises the screens and begins the first switch. Map and board live as long as the scene: a
 * switch only activates one and deactivates the other.
 */
namespace Wendamar;

/// <summary>The main scene: switches between map and board, and runs what happens around a level.</summary>
sealed partial class WDMain : Component
{
    public const string ScenePath = "Wendamar/Scenes/main_scene";

    const int FirstCardSet = 1;

    Node _transitiorContainer = null!;

    public enum ELOSE_REASON
    {
        /// <summary>The player gave the level up.</summary>
        ABORTED = 0,

        /// <summary>The player ended the game at the out-of-moves panel.</summary>
        NO_MOVES = 1,
    }

    /// <summary>
    /// Set in Awake, so it can be used from then on.
    /// </summary>
    public static WDMain Instance => World.Current.Singles.Get<WDMain>();

    public Template<WDGame> GameRef { get; } = WDGame.Build;
    public Node GameContainer { get; private set; } = null!;
    public WDGame Game { get; private set; } = null!;
    public WDMap Map { get; private set; } = null!;
    public GiftsSpritesSource GiftsSpritesSource => GiftsSpritesSource.Instance;
    public PBCommon PBCommon => PBCommon.Instance;
    public PBGame PBGame => PBGame.Instance;
    public PBMap PBMap { get; } = new();
    public PBPopups PBPopups { get; } = new();

    /// <summary>
    /// Read anew at each use: once BeforeLevelWon has run, it may already be the level after the
    /// one played.
    /// </summary>
    static int OpenedLevel => WDPlayerData.Instance.OpenedLvl.Value;
    static WDDataCenter.ActualLevel Level => WDDataCenter.Instance.ActualLevelData;
    static WDDataCenter.ActualMap MapSnapshot => WDDataCenter.Instance.ActualMapData;

    public static WDMain Build(Node parent) => parent.Spawn<WDMain>((main, node) =>
    {
        main.Map = node.Child("map").Add<WDMap>();
        main.GameContainer = node.Child("board");
        Canvas.CoverStage(node.Child("popups"), (int)EDepthSorting.POPUPS).Node.Add<WDPopups>();
        main._transitiorContainer = node.Child("transitions");
    });

    protected override void Awake()
    {
        _validAdsOpened();
        World.Singles.Set(this);
        WDDataCenter.Instance.ActualCardsResourcesData.LoadSet(FirstCardSet);
        WDTransitions.OnMainAwake(_transitiorContainer);
        // Comes after the steps above so that the board finds the scene's instance, the card set
        // and the transitions in place while it is built.
        Game = GameRef(GameContainer);
        Map.OnMainAwake();
    }

    protected override void Start()
    {
        Game.Init();
        Map.Init();
        WDPopups.Instance.Init();
        // Both are hidden by hand, since no screen is current yet and the first switch has none to
        // hide.
        Game.Node.Active = false;
        Map.Node.Active = false;

        // With nothing won yet, the game opens on the first level and leaves out the map.
        if (OpenedLevel == 1)
            GoToGameWithParam(1);
        else
            GameAskGoToMap();
    }
}
