/*
 * Checks how sizes, orders and positions pass from a container or the camera to the nodes that
 * follow them. The resize invokers hold listeners and report their size to them, either on a frame
 * step or through ReporteSize; other components are resized directly with SafeResize. Expected
 * numbers follow from the sizes given in each test.
 */
namespace Wendamar.Tests;

public class LayoutTests : ToolkitFixture
{
    [Theory]
    [InlineData(true, 3, 3, 3)]
    [InlineData(false, 3, 6, 0)]
    public void A_report_runs_down_the_tree_once_a_hidden_listener_is_shown(bool keepRatio, float x, float y, float z)
    {
        // A quarter of 400 is cut from the top, leaving stretch 300 by 300. Fitted is 100 by 50,
        // so it scales by 3 and 6, or by the smaller 3 on all axes when the ratio is kept.
        var root = NewNode().Sized(300, 400).Add<RTAutoResizeInvoker>();
        var stretch = root.Node.Child("stretch").Hidden().Add(new RTStretch { TopNormal = 0.25f });
        var fitted = stretch.Node.Child("fitted").Sized(100, 50).Add(new ScaleFollowRT { KeepRatio = keepRatio });
        root.UpdateListener(recursive: true);
        root.removeListener(stretch);
        root.addListener(stretch);
        // Registering a hidden listener sends it no size; the report comes on the step after it is
        // shown.
        Assert.Equal(Vector2.Zero, stretch.Node.Size);

        stretch.Node.Active = true;
        Game.Step();
        Assert.Equal(new(0, -100), stretch.Node.OffsetMax);
        Assert.Equal(new(x, y, z), fitted.Node.LocalScale);

        root.Sized(300, 800).removeListener(fitted);
        Game.Step();
        Assert.Equal(new(0, -200), stretch.Node.OffsetMax);
    }

    [Fact]
    public void A_listener_that_is_gone_is_reported_and_passed_over()
    {
        var root = NewNode().Named("panel").Sized(300, 400).Add<RTResizeInvoker>();
        root.Listeners = [root.Node.Child("gone").Add<JustListener>(), root.Node.Child("next").Add<RTStretch>()];
        // The destroyed listener stays in the list. The report names the panel and index 0, then
        // still reaches index 1.
        root.Listeners[0].Node.Destroy();
        root.ReporteSize();
        Assert.Equal(root.Node.Size, root.Listeners[1].Node.Size);
        Assert.Equal(["cur is null: panel:0"], Game.CrashLines);
        Assert.Contains("cur is null", Assert.Single(Game.CrashReports));
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 0)]
    public void The_banner_gets_its_strip_unless_the_player_has_paid(bool paid, float pixels)
    {
        // The start-up steps run before the player data is written to.
        foreach (var step in DWInitializer.BeforeGDPR())
            step();
        CommonPlayerData.Instance.DidBuyRemoveAds.SetValue(paid);
        var inWorld = NewNode().Sized(6, 10.8f).Child("room").Add<RTOnAdsBunner>();
        var onCanvas = Game.NewCanvas().Child("room").Add<RTOnAdsBunnerV2>();
        inWorld.SafeResize(0, 0);
        onCanvas.SafeResize(0, 0);
        // A canvas counts in pixels and the world in units of 100 pixels, so 50 pixels are 0.5
        // units.
        Near([pixels / 100, pixels], [inWorld.Node.OffsetMin.Y, onCanvas.Node.OffsetMin.Y]);
    }

    [Fact]
    public void A_layer_orders_a_whole_branch_or_one_picture()
    {
        var branch = NewNode().OnLayer(EDepthSorting.ONBOARD);
        var picture = NewNode().Add(new Image()).OnLayer(EDepthSorting.LM, DWSortingEditor.SorteMe.EMethod.ONLY_THIS);
        Assert.Equal((356, 366), (branch.Get<SortingGroup>().Order, picture.Order));
    }

    [Fact]
    public void A_sprite_follows_the_size_of_its_container()
    {
        var sprite = Art.Ui["disc"];
        var container = NewNode().Spawn<SpriteRendererContainer>((it, node) =>
        {
            it.KeepRatio = true;
            node.Sized(1, 1).Child("disc").Add(new SpriteRenderer(sprite));
        });
        container.Sized(5, 2);
        Game.Step();
        var shown = Helper.GetWorldRect(container.SpriteRenderer);
        // The container is 5 by 2 and the ratio is kept, so the shorter side sets the size of the
        // round picture.
        Near([2, 2], [shown.Width, shown.Height]);
    }

    [Fact]
    public void Geometry_follows_the_perspective_camera()
    {
        var cover = NewNode().Add<RTCoverScreen>();
        cover.Node.Position = new(0, 0, 10);
        cover.SafeResize(0, 0);
        // The camera is 10 units from depth 0 and 20 from depth 10, so the view there is twice 6
        // by 10.8.
        Near([12, 21.6f], [cover.Node.Size.X, cover.Node.Size.Y]);

        // One unit nearer to the camera, the point shrinks towards the axis by 9/10: 2 becomes 1.8
        // and -3 becomes -2.7.
        var nearer = new Vector3(1.8f, -2.7f, -1);
        Near(nearer, Helper.OverlapPointOnScreen(new(2, -3, 0), -1));
        // A plane with normal Z and distance 1 satisfies z + 1 = 0, so it lies at depth -1.
        Near(nearer, Helper.PointOnPlaneBetweenTwoPoints(new(Vector3.UnitZ, 1), new(2, -3, 0), Camera.Position));
        // Scaled, the node is 8 by 4 around (1, 2), which puts its lower corner at (-3, 0).
        Assert.Equal(new Rect(new(-3, 0), new(8, 4)), Helper.GetWorldRect(NewNode().Sized(4, 2).At(1, 2).Scaled(2)));
    }
}
