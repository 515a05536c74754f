/*
 * Builds the locker's panel and fills the fields that the rest of the class works on. Cells, Fans
 * and PS are parallel arrays, so one index picks a fan, its cell and its burst.
 */
namespace Wendamar;

sealed partial class CardsLocker
{
    const float CellSize = 63;
    const float CellSpacing = 5;
    /// <summary>
    /// FollowCells adds it on both sides of the cells, so the backing is at least 63 + 2 * 8.5 = 80
    /// along each side.
    /// </summary>
    const float Rim = 8.5f;

    static ParticleStyle CloudBurst => Effects.Puff with
    {
        Sprites = [LockerArt.Sprites["puff"]],
        Burst = 12,
        Lifetime = (0.5f, 0.8f),
        Speed = (180, 340),
        Size = (18, 34),
    };

    public static CardsLocker Build(Node parent) => parent.Spawn<CardsLocker>((locker, node) =>
    {
        locker.MainCanvas = node.Pixels().Add(new Canvas { Order = (int)EDepthSorting.CARDS_END });
        var panel = locker.MainCanvas.Node;
        locker._backing = panel.Picture(LockerArt.Sprites["panel"]).Node;
        locker.FakeCellscontainer = panel.Row(CellSpacing);
        locker._layout = locker.FakeCellscontainer.Get<LayoutGroup>();
        locker.Cells = ForEachFan(() => locker.FakeCellscontainer.Child("cell").Sized(CellSize, CellSize));
        locker.Fans = ForEachFan(() => Fan.Build(panel));
        locker.PS = ForEachFan(() => panel.Particles(CloudBurst));
        panel.Animated().State("enter").PopIn(panel).AtStart();
    });

    /// <summary>
    /// Calls make once per fan, so each slot gets an object of its own.
    /// </summary>
    static T[] ForEachFan<T>(Func<T> make) =>
        [.. Enumerable.Range(0, WDevel.CardsLockerData.FanCount).Select(_ => make())];
}
