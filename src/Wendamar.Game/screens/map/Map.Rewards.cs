/*
 * Creates the map's reward widgets, then the containers from which coins, gifts and weekly prizes
 * fly. Build calls AddRewards once Stars exists, and AddFlights after AddBars, because the flights
 * take their targets from the wallets, the play button and the weekly panel.
 */
namespace Wendamar;

// Where the map's rewards come from, and the widgets that fly them in.
sealed partial class Map
{
    public DailyBonusMap DailyBonus = null!;
    public StarsChestMap StarsChest = null!;
    public LevelsChestMap LevelsChest = null!;
    public WeeklyChallengeHomePanel WeeklyChallengeHomePanel = null!;
    public WeeklyChallengeRewardOverlay WeeklyChallengeRewardOverlay = null!;
    public WeeklyPrizeAnimationInMap WeeklyPrizeAnimationInMap = null!;
    public Node CoinSpawnerContainer = null!;
    public Node GiftSpawnerContainer = null!;

    void AddRewards()
    {
        DailyBonus = DailyBonusMap.Build(Slot(-SideX, 290, appearsAt: 0.2f));
        LevelsChest = LevelsChestMap.Build(Slot(-198, -70, appearsAt: 0.14f));
        // Takes Stars, which therefore has to be built before this method runs.
        StarsChest = StarsChestMap.Build(Slot(198, -70, appearsAt: 0.18f), Stars);
        WeeklyChallengeHomePanel = WeeklyChallengeHomePanel.Build(Slot(0, 412, appearsAt: 0.22f));
        WeeklyChallengeRewardOverlay = WeeklyChallengeRewardOverlay.Build(Node);
        // Stars were added to the map before these widgets, so they are moved to the end to be
        // drawn over them.
        Stars.Node.MoveToEnd();
    }

    /// <summary>Comes after all that things fly to, so that they pass over it.</summary>
    void AddFlights()
    {
        CoinSpawnerContainer = Node.Child("coin flights").Sized(230, 170).At(0, -80);
        CoinSpawnerContainer.Add(new CoinsAnimationInMap { EndPos = Wallet.Coin.Node, Wallet = Wallet });

        // Gift flights get two targets, the play button and the lives counter, so both must
        // already stand.
        GiftSpawnerContainer = Node.Child("gift flights").Sized(260, 170).At(0, -120);
        GiftSpawnerContainer.Add(new GiftsAnimationInMap
        {
            EndPosButton = BtnPlay.Node,
            EndPosHeartsWallet = LivesWallet.TxtLivesCount.Node,
        });

        WeeklyPrizeAnimationInMap = Node.Child("weekly flights").Sized(220, 90).At(0, -270)
            .Add(new WeeklyPrizeAnimationInMap { EndPos = WeeklyChallengeHomePanel.m_itemIcon.Node });
    }
}
