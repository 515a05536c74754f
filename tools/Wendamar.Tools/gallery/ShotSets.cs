namespace Wendamar.Tools;

/// <summary>The gallery's sets by name. Each plays its way to what it shows.</summary>
static class ShotSets
{
    public static readonly IReadOnlyDictionary<string, Action<Album>> All = new SortedDictionary<string, Action<Album>>
    {
        ["auto-drops"] = AutoDropShots.Shoot,
        ["board"] = BoardShots.Shoot,
        ["boosters"] = BoosterShots.Shoot,
        ["bomb"] = GadgetShots.ShootBomb,
        ["cards"] = CardShots.Shoot,
        ["chains-and-mirrors"] = ChainAndMirrorShots.Shoot,
        ["chests"] = ChestShots.Shoot,
        ["crown-rush"] = CrownRushShots.Shoot,
        ["ladybug"] = CreatureShots.ShootLadybug,
        ["locker"] = WideBoardShots.ShootLocker,
        ["multi-board"] = WideBoardShots.ShootMultiBoard,
        ["rabbit"] = CreatureShots.ShootRabbit,
        ["randomizer"] = GadgetShots.ShootRandomizer,
        ["scrolling"] = WideBoardShots.ShootScrolling,
        ["debug"] = DebugShots.Shoot,
        ["screens"] = ScreenShots.Shoot,
        ["services"] = ServiceShots.Shoot,
        ["ads"] = AdShots.Shoot,
        ["levels"] = LevelShots.Shoot,
        ["shop"] = ShopShots.Shoot,
        ["tournament"] = TournamentShots.Shoot,
        ["tutorials"] = TutorialShots.Shoot,
        ["weekly"] = WeeklyShots.Shoot,
        ["widgets"] = WidgetShots.Shoot,
        ["wires"] = GadgetShots.ShootWires,
    };
}
