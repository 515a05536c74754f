/*
 * Creates the popups under one node and keeps them for reuse, so a popup's state carries over from
 * one showing to the next until a flow resets it. Awake registers the instance with the world, and
 * Init then builds each popup from its template, reports the stage size, fills the test popups and
 * starts the price poll. The flows for lives, the shop and purchases work on these properties and
 * share the record of what was last bought.
 */
namespace Wendamar;

/// <summary>Holds every popup, hidden until a flow shows it, and runs the flows that several screens share.</summary>
sealed partial class WDPopups : Component
{
    public static WDPopups Instance => World.Current.Singles.Get<WDPopups>();

    /// <summary>
    /// Like the properties after it, this is null until Init assigns it; the null! only quiets the
    /// compiler.
    /// </summary>
    public PreGamePopup PreGamePopup { get; private set; } = null!;
    public LevelLosePopup LevelLosePopup { get; private set; } = null!;
    public LevelWonPopup LevelWonPopup { get; private set; } = null!;
    public ShopPopupAdapter ShopPopupAdapter { get; private set; } = null!;
    public BuyBoosterPopup BuyBoosterPopup { get; private set; } = null!;
    public CrownRushInfoPopup CrownRushInfoPopup { get; private set; } = null!;
    /// <summary>
    /// Has the same type as TestGamePopup; the two differ in the template and in the test views
    /// that Init adds.
    /// </summary>
    public TestPopup TesMaptPopup { get; private set; } = null!;
    public TestPopup TestGamePopup { get; private set; } = null!;
    public RateusPopup RateusPopup { get; private set; } = null!;
    public DailyBonusAdapter DailyBonusAdapter { get; private set; } = null!;
    public OpenPresentPopupAdapter OpenPresentPopupAdapter { get; private set; } = null!;
    public LivesPopupAdapter LivesPopupAdapter { get; private set; } = null!;
    public LivesBankPopupAdapter LivesBankPopupAdapter { get; private set; } = null!;
    public RUSureQuitPopupAdapter RUSureQuitPopupAdapter { get; private set; } = null!;
    public StarTournamentStartedPopup StarTournamentStartedPopup { get; private set; } = null!;
    public NicknamePopup NicknamePopup { get; private set; } = null!;
    public StarTournamentListPopup StarTournamentListPopup { get; private set; } = null!;
    public StarTournamentFinishedPopup StarTournamentFinishedPopup { get; private set; } = null!;
    /// <summary>
    /// Holds the adapter, not the view class that bears the same name. Inside this class the bare
    /// name means this property.
    /// </summary>
    public InAppPurchaseOfferPopupAdapter InAppPurchaseOfferPopup { get; private set; } = null!;
    public GameSettingsPopup GameSettingsPopup { get; private set; } = null!;
    public MapSettingsPopup MapSettingsPopup { get; private set; } = null!;
    public ChestPopupAdapter ChestPopupAdapter { get; private set; } = null!;
    public WeeklyChallengeTiersPopup WeeklyChallengeTiersPopup { get; private set; } = null!;
    public WeeklyChallengePopup WeeklyChallengePopup { get; private set; } = null!;

    /// <summary>Tells every popup the size of the stage.</summary>
    RTResizeInvoker Invoker => field ??= Node.Add<RTResizeInvoker>();

    /// <summary>
    /// Needs WDMain's popup templates to be in place. Call it once: a second call would create
    /// another set of popups under this node and start another price poll.
    /// </summary>
    public void Init()
    {
        var templates = WDMain.Instance.PBPopups;
        PreGamePopup = Create(templates.PreGamePopupPrefab);
        LevelLosePopup = Create(templates.LevelLosePopup);
        LevelWonPopup = Create(templates.LevelWonPopupPrefab);
        ShopPopupAdapter = Create(templates.ShopPopupAdapterPrefab);
        BuyBoosterPopup = Create(templates.BuyBoosterPopupPrefab);
        CrownRushInfoPopup = Create(templates.CrownRushInfoPopup);
        TesMaptPopup = Create(templates.TestMapPopup);
        TestGamePopup = Create(templates.TestGamePopup);
        RateusPopup = Create(templates.RateusPopupPrefab);
        DailyBonusAdapter = Create(templates.DailyBonusAdapterPrefab);
        OpenPresentPopupAdapter = Create(templates.OpenPresentPopupAdapter);
        LivesPopupAdapter = Create(templates.LivesPopupAdapter);
        LivesBankPopupAdapter = Create(templates.LivesBankPopupAdapter);
        RUSureQuitPopupAdapter = Create(templates.RUSureQuitPopupAdapter);
        StarTournamentStartedPopup = Create(templates.StarTournamentStartedPopup);
        NicknamePopup = Create(templates.NicknamePopup);
        StarTournamentListPopup = Create(templates.StarTournamentListPopup);
        StarTournamentFinishedPopup = Create(templates.StarTournamentFinishedPopup);
        InAppPurchaseOfferPopup = Create(templates.InAppPurchaseOfferPopup);
        GameSettingsPopup = Create(templates.GameSettingsPopup);
        MapSettingsPopup = Create(templates.MapSettingsPopup);
        ChestPopupAdapter = Create(templates.ChestPopupAdapter);
        WeeklyChallengeTiersPopup = Create(templates.WeeklyChallengeTiersPopup);
        WeeklyChallengePopup = Create(templates.WeeklyChallengePopup);

        // Comes after the last Create, because popups join the listeners there and one added later
        // would miss this report.
        Invoker.ReporteSize();
        Array.ForEach(templates.MapTestViews, TesMaptPopup.AddTestView);
        Array.ForEach(templates.GameTestViews, TestGamePopup.AddTestView);
        // The poll may price the shop's cards on its first answer, so ShopPopupAdapter must exist
        // before it starts.
        StartRoutine(PollPrices());
        PreGamePopup.Init();
        WeeklyChallengeTiersPopup.Init();
    }

    /// <summary>
    /// Instance looks up what is registered here, so it can be used only after this component has
    /// awoken.
    /// </summary>
    protected override void Awake() => World.Singles.Set(this);

    /// <summary>
    /// Builds one popup under this node and hides it at once, so that nothing shows before a flow
    /// asks for it.
    /// </summary>
    T Create<T>(Template<T> template) where T : IOnNode
    {
        var popup = template(Node).Hidden();
        // Only a popup with an RTStretch joins the listeners. The list is replaced by a longer
        // copy, so two listeners become three with the new one last, and the first use of Invoker
        // adds that component to the node.
        if (popup.Node.Find<RTStretch>() is { } listener)
            Invoker.Listeners = [.. Invoker.Listeners, listener];
        return popup;
    }
}
