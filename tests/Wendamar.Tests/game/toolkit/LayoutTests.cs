namespace Wendamar.Tests;

public class LayoutTests : ToolkitFixture
{
    [Theory]
    [InlineData(true, 3, 3, 3)]
    [InlineData(false, 3, 6, 0)]
    public void A_report_runs_down_the_tree_once_a_hidden_listener_is_shown(bool keepRatio, float x, float y, float z)
    {
        var root = NewNode().Sized(300, 400).Add<RTAutoResizeInvoker>();
        var stretch = root.Node.Child("stretch").Hidden().Add(new RTStretch { TopNormal = 0.25f });
        var fitted = stretch.Node.Child("fitted").Sized(100, 50).Add(new ScaleFollowRT { KeepRatio = keepRatio });
        stretch.Listeners = [fitted];
        root.addListener(stretch);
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
        Near([2, 2], [Helper.GetWorldRect(container.SpriteRenderer).Width, container.RT.Size.Y]);
    }

    [Fact]
    public void Geometry_follows_the_perspective_camera()
    {
        var cover = NewNode().Add<RTCoverScreen>();
        cover.Node.Position = new(0, 0, 10);
        cover.SafeResize(0, 0);
        Near([12, 21.6f], [cover.Node.Size.X, cover.Node.Size.Y]);

        var nearer = new Vector3(1.8f, -2.7f, -1);
        Near(nearer, Helper.OverlapPointOnScreen(new(2, -3, 0), -1));
        Near(nearer, Helper.PointOnPlaneBetweenTwoPoints(new(Vector3.UnitZ, 1), new(2, -3, 0), Camera.Position));
        Assert.Equal(new Rect(new(-3, 0), new(8, 4)), Helper.GetWorldRect(NewNode().Sized(4, 2).At(1, 2).Scaled(2)));
    }
}
