/*
 * Both popups are built by the same TestPopup.Build, so what sets them apart is kept here as two
 * separate panel lists.
 */
namespace Wendamar;

// The two debug popups, and the panels that each lists.
sealed partial class PBPopups
{
    public Template<TestPopup> TestMapPopup { get; } = TestPopup.Build;
    public Template<TestPopup> TestGamePopup { get; } = TestPopup.Build;

    public Template<TestPanel>[] MapTestViews { get; } =
    [
        CommonTest.Build,
        CommonTimeTest.Build,
        CommonWeeklyTest.Build,
        ConfigTest.Build,
        GoodsTest.Build,
        DWTestMapCommon.Build,
    ];

    /// <summary>
    /// CommonTest and GoodsTest are in both lists, so they must work in either place.
    /// </summary>
    public Template<TestPanel>[] GameTestViews { get; } =
        [DWTestGame.Build, DWTestGameRobot.Build, CommonTest.Build, GoodsTest.Build];
}
