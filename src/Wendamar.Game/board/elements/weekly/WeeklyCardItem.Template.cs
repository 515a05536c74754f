namespace Wendamar;

sealed partial class WeeklyCardItem
{
    public const float Size = 40;

    /// <summary>Where the item sits on its card, in stage pixels from the card's centre.</summary>
    static readonly Vector2 Place = new(18, -36);

    /// <summary>With this many moves left, or fewer, the item asks to be taken.</summary>
    const int HurryFrom = 2;

    public static WeeklyCardItem Build(Node parent) => parent.Spawn<WeeklyCardItem>((item, node) =>
    {
        item._singleRunner = ComponentsAnimator.CreateSingleCorutineRunner(item);
        var container = item.Container = node.Child("container").At(Place.X, Place.Y);
        var body = container.Child("body");
        item.ImgShadow = body.Picture(null, Size).At(1, -2.5f).Tinted(Palette.Night.WithAlpha(0.35f));
        item.Img = body.Picture(null, Size);
        (var badge, item.TxtCounter) = container.Badge("", 36);
        badge.At(-27, -5).Scaled(0.84f);
        item.TxtCounter.AsCardNumber();
        // The puff stays out of the container, which has shrunk to nothing by the time it bursts where the item was.
        var puff = node.Child("puff").At(Place.X, Place.Y)
            .Particles(Effects.Puff with { Burst = 6, Size = (18, 30), Speed = (40, 90) });

        var animator = item._itemAh = node.Animated();
        animator.State("idle").Event(0, () =>
        {
            if (item.Count <= HurryFrom)
                animator.Play("hurry");
        });
        animator.State("hurry").Wobble(body, 14).Punch(badge, 1.2f).Lasts(1.1f).Loop();
        animator.State("count_down").Punch(badge, 1.35f).Hop(body, 5).Signal(0.08f, ChangeCountSignal).Then("idle");
        animator.State("out").Wobble(body, 18).Vanish(container, at: 0.2f).Emit(0.35f, puff);
        animator.State("gone").Scale(container, (0, 0));
    });
}
