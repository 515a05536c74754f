/*
 * Checks the arithmetic of places, rotations, layout, camera, colliders and falling bodies against
 * values worked out by hand. Nodes are built under the root of an empty run and mostly read back
 * at once. Only the column layout and the bodies need frames to pass first. Near compares with a
 * tolerance, while plain equality is kept for flags and exact numbers.
 */
namespace Wendamar.Tests;

public sealed class GeometryTests : IDisposable
{
    readonly GameRun _run = GameRun.Empty();

    Node Root => _run.World.Scene.Root;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void World_places_follow_every_parent_and_can_be_kept_when_the_parent_changes()
    {
        // The child's (1, 0) is scaled to (2, 0), turned by 90 degrees to (0, 2) and moved by (1,
        // 2), which gives (1, 4).
        var parent = Root.Child("parent").At(1, 2).Scaled(2).Turned(90);
        var child = parent.Child("child").At(1, 0).Turned(10);
        Near.Equal(new(1, 4, 0), child.Position);

        parent.At(0, 0);
        Near.Equal(new(0, 2, 0), child.Position);

        // The new parent has another place and scale, so the child's local values must change to
        // keep the world ones. Its angle stays 90 + 10 = 100 and its scale 2, which is 0.5 under a
        // parent of 4.
        child.SetParent(Root.Child("other").At(5, 5).Scaled(4), keepWorldPlace: true);
        Near.Equal(new(0, 2, 0), child.Position);
        Near.Equal(new(0, 0, 100), child.EulerAngles);
        Near.Equal(new Vector3(2), child.WorldScale);
    }

    /// <summary>
    /// Angles come back wrapped into one turn: -10 reads as 350, 400 as 40, and 360 as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -10, 0, 0, 350)]
    [InlineData(0, 270, 0, 0, 270, 0)]
    [InlineData(20, 400, 200, 20, 40, 200)]
    [InlineData(0, 360, 360, 0, 0, 0)]
    public void Rotations_read_back_from_0_to_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new(readX, readY, readZ), Euler.Angles(Euler.Rotation(new(x, y, z))));

    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_changes_size()
    {
        var parent = Root.Child("parent").Sized(400, 200).Pivoted(Anchor.BottomLeft);
        // The parent covers 0 to 400 by 0 to 200, so the insets leave 10 to 370 across and 40 to
        // 180 up. The corner sits 5 inside the top right of that, at (365, 175).
        var stretched = parent.Child("stretched").Stretched(left: 10, top: 20, right: 30, bottom: 40);
        var corner = stretched.Child("corner").Sized(50, 50).Pivoted(Anchor.TopRight).At(Anchor.TopRight, -5, -5);
        Near.Equal(new(365, 175, 0), corner.Position);

        parent.Sized(600, 300);

        // At 600 by 300 the insets stay the same: 600 - 10 - 30 = 560 and 300 - 20 - 40 = 240.
        Near.Equal(new(560, 240), stretched.Size);
        Near.Equal(new(565, 275, 0), corner.Position);
    }

    [Fact]
    public void A_column_stacks_its_active_children_from_the_top_and_fits_around_them()
    {
        var column = Root.Child("column")
            .Add(new LayoutGroup { IsColumn = true, Spacing = 10, Padding = 5, FitsContent = true }).Node;
        var first = column.Child("first").Sized(10, 100);
        column.Child("hidden").Sized(10, 500).Hidden();
        var second = column.Child("second").Sized(10, 40);
        // Moving the first child to the end puts the second on top. The height is 5 + 40 + 10 +
        // 100 + 5 = 160, and the hidden child adds neither height nor a gap. From the top at 80,
        // the centres lie at 80 - 5 - 20 = 55 and 80 - 5 - 40 - 10 - 50 = -25.
        first.MoveToEnd();

        _run.Step();

        Assert.Equal((160, 55, -25), (column.Size.Y, second.Position.Y, first.Position.Y));
    }

    [Fact]
    public void The_camera_shows_the_stage_at_depth_zero_and_enlarges_what_is_lifted()
    {
        Near.Equal(new(3, 5.4f, 0), Camera.ViewportToWorld(new(1, 1, 10)));
        // At depth 10 one unit is 100 pixels. Lifted by 5 the point is at half the distance and
        // one unit is 200, so x = 1 lands 200 right of the centre at 300.
        Near.Equal(new(500, 540, 5), Camera.WorldToScreen(new(1, 0, -5)));

        var flipping = Root.Child("card").At(1, 1);
        flipping.LocalEulerAngles = new(0, 60, 20);
        // A point on a card tilted in depth goes to the screen and back, and must return to the
        // same local place.
        var onScreen = Camera.WorldToScreen(flipping.ToWorld(new(0.3f, 0.5f, 0)));
        Near.Equal(new Vector2(0.3f, 0.5f), Camera.ScreenToLocal(flipping, onScreen.AsVector2())!.Value);
    }

    /// <summary>
    /// Upright boxes 0.72 wide only touch at a distance of 0.72, and touching is no overlap. Turned
    /// by 90 degrees the half widths are 0.36 + 0.54 = 0.9, so 0.85 overlaps. In the last case the
    /// boxes' upright bounds overlap, but the boxes themselves do not.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0, 0, true)]
    [InlineData(0.72f, 0, 0, false)]
    [InlineData(0.85f, 0, 90, true)]
    [InlineData(0.85f, 1, 45, false)]
    public void Turned_boxes_overlap_only_where_they_share_an_area(float x, float y, float degrees, bool overlaps)
    {
        BoxCollider Card() => Root.Child("card").Add(new BoxCollider { Size = new(0.72f, 1.08f) });
        var (upright, other) = (Card(), Card().At(x, y).Turned(degrees));

        Assert.Equal((overlaps, overlaps), (upright.Overlaps(other), other.Overlaps(upright)));
        // Only the box turned by 90 degrees reaches 0.54 sideways. Upright it reaches 0.36, and at
        // 45 degrees the point lies about 0.375 along an axis that ends at 0.36.
        Assert.Equal(degrees == 90, other.Contains(new(x + 0.53f, y)));
    }

    /// <summary>
    /// An overlap is the smaller reach: at (70, 105) square boxes share 2 by 3, which gives -2.
    /// With a radius of 8.5 the corner centres there are 15 and 14 apart, so the gap is 20.52 - 17
    /// = 3.52. Square boxes at (80, 118) are 8 and 10 apart, which gives 12.81.
    /// </summary>
    [Theory]
    [InlineData(0, 70, 105, 0, -2)]
    [InlineData(0, 64, 0, 0, -8)]
    [InlineData(8.5f, 64, 0, 0, -8)]
    [InlineData(8.5f, 70, 105, 0, 3.52f)]
    [InlineData(0, 80, 118, 0, 12.81f)]
    [InlineData(8.5f, 90, 30, -40, -4.81f)]
    public void Outlines_measure_their_gap_from_the_nearest_points_and_their_overlap_by_how_far_one_reaches_in(
        float radius, float x, float y, float degrees, float gap)
    {
        var size = new Vector2(72, 108);
        var upright = RoundedBox.Of(Vector2.Zero, size, radius, 0);
        var other = RoundedBox.Of(new(x, y), size, radius, degrees);
        Assert.InRange(upright.GapTo(other), gap - 0.01f, gap + 0.01f);
        Assert.InRange(other.GapTo(upright), gap - 0.01f, gap + 0.01f);
        Assert.Equal(gap < 0, upright.Overlaps(other));
    }

    [Fact]
    public void A_rounded_collider_takes_no_touch_in_the_cut_off_corner()
    {
        var card = Root.Child("card").Add(new BoxCollider { Size = new(0.72f, 1.08f), CornerRadius = 0.085f });
        Assert.True(card.Contains(new(0.35f, 0.45f)));
        // The corner's arc has its centre at (0.275, 0.455). This point is 0.106 away from it,
        // more than the radius of 0.085, though the plain box still contains it.
        Assert.False(card.Contains(new(0.35f, 0.53f)));
        Assert.True(card.Box.Contains(new(0.35f, 0.53f)));
    }

    [Fact]
    public void Bodies_fall_and_keep_each_other_out()
    {
        var left = Root.Child("a").Add(new RigidBody { Radius = 0.1f });
        // The bodies start 0.05 apart although their radii add up to 0.2, so they have to be
        // pushed apart while they fall.
        var right = Root.Child("b").At(0.05f, 0).Add(new RigidBody { Radius = 0.1f });

        _run.Wait(1);

        // Free fall at 9.81 covers about 4.9 in one second. The range leaves room for the steps of
        // the simulation and the push between the bodies.
        Assert.InRange(left.Node.Position.Y, -5.2f, -4.6f);
        Assert.True(Vector3.Distance(left.Node.Position, right.Node.Position) > 0.19f);
    }
}
