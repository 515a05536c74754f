/*
 * Ties each set's name to the method that plays and shoots it. GalleryCommand offers the keys as
 * the values of its option, takes all of them by default, and hands the chosen method a new album.
 * The key also names the album's folder and contact sheets, so it must be fit for a file name.
 */
namespace Wendamar.Tools;

/// <summary>The gallery's sets by name. Each plays its way to what it shows.</summary>
static class ShotSets
{
    /// <summary>
    /// Enumerates in key order, wherever an entry is written. A repeated key would not throw: the
    /// later entry would replace the earlier.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Album>> All = new SortedDictionary<string, Action<Album>>
    {
        ["ads"] = AdShots.Shoot,
        ["auto-drops"] = AutoDropShots.Shoot,
        ["banner-room"] = BannerRoomShots.Shoot,
        ["board"] = BoardShots.Shoot,
        ["bomb"] = BombShots.Shoot,
        ["boosters"] = BoosterShots.Shoot,
        ["cards"] = CardShots.Shoot,
        ["chains-and-mirrors"] = ChainAndMirrorShots.Shoot,
        ["chests"] = ChestShots.Shoot,
        ["crown-rush"] = CrownRushShots.Shoot,
        ["debug"] = DebugShots.Shoot,
        ["ladybug"] = LadybugShots.Shoot,
        ["level-starts"] = LevelStartShots.Shoot,
        ["levels"] = LevelShots.Shoot,
        ["locker"] = LockerShots.Shoot,
        ["mark-pairs"] = MarkPairShots.Shoot,
        ["multi-board"] = MultiBoardShots.Shoot,
        ["rabbit"] = RabbitShots.Shoot,
        ["randomizer"] = RandomizerShots.Shoot,
        ["screens"] = MainScreenShots.Shoot,
        ["scrolling"] = ScrollingShots.Shoot,
        ["services"] = StandInShots.Shoot,
        ["shop"] = ShopShots.Shoot,
        ["tournament"] = TournamentShots.Shoot,
        ["tutorials"] = TutorialShots.Shoot,
        ["weekly"] = WeeklyShots.Shoot,
        ["widgets"] = WidgetShots.Shoot,
        ["wires"] = WireShots.Shoot,
    };
}
