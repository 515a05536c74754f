/*
 * Assembles the book's pictures and defines the animation states that the rest of the class plays
 * by name. Build also fills the fields that those methods rely on. Two animators share the work:
 * `_ah` appears, wobbles and opens the book, while `_keyArrival` answers an arriving key.
 * PlayAppear and PlayDisapear wait for the signals set here, so those must stay in their states.
 */
namespace Wendamar;

// The cover and the pages hang on the spine, and open by being scaled across it.
sealed partial class Box
{
    const float SpineX = -42;
    const int TurningPages = 3;

    public static Atlas Sprites => Atlas.Named("book");

    static ParticleStyle Leaves => Effects.Sparkles with
    {
        Sprites = [Sprites["leaf"]],
        Colors = [Color.White],
        Area = new(90, 110),
        Size = (12, 18),
        Gravity = 200,
    };

    public static Box Build(Node parent) => parent.Spawn<Box>((box, node) =>
    {
        node.OnLayer(EDepthSorting.CARDS_END);
        box.Blocker = node.Add(new BoxCollider { Size = new(1, 1.28f) });
        var pixels = node.Pixels();
        box.FlyTo = pixels.Child("keyhole").At(3, -2);
        var book = pixels.Child("book");
        var body = book.Child("body");
        body.Picture(Sprites["base"]);
        body.Picture(Sprites["pages"]).At(SpineX, 0);
        var inside = body.Picture(Sprites["cover-inside"]).At(SpineX, 0).Hidden();
        var pages = body.Child("turning pages").At(SpineX, 0).Hidden();
        var cover = body.Picture(Sprites["cover"]).At(SpineX, 0);
        var clasp = body.Picture(Sprites["clasp"]).At(52, -2);
        var plate = body.Picture(Sprites["plate"]).At(3, -42).Node;
        box._keysText = plate.Label("", 18, 28).At(10, 0).KeptUpright();
        var keyholeLight = body.Picture(Sprites["keyhole-lit"]).At(3, -2).Faded(0);
        var sparks = pixels.Particles(Effects.Sparkles);
        var leaves = pixels.Particles(Leaves);
        box._ah = node.Animated();
        box._keyArrival = book.Animated();

        box._ah.State(AppearAnim)
            .Fade(book, (0, 0), (0.15f, 1))
            .ScaleX(book, (0, 1.7f), (0.25f, 1.12f, Ease.In), (0.45f, 1, Ease.OutBack))
            .ScaleY(book, (0, 1.7f), (0.25f, 0.88f, Ease.In), (0.45f, 1, Ease.OutBack))
            .Emit(0.25f, leaves)
            .Sound(0.25f, Sounds.BookTouch)
            .Signal(0.45f, AppearedTrigger);
        box._ah.State(ClickedAnim).Wobble(book, 6).Wobble(clasp, 9).Punch(plate).Sound(0, Sounds.BookTouch);
        // Moves only the body, the number and the keyhole light, none of which `_ah` animates, so
        // a key can land while another state is playing.
        box._keyArrival.State(KeyTakenAnim)
            .Punch(body, 1.12f).Punch(box._keysText, 1.6f)
            .Fade(keyholeLight, (0, 1), (0.35f, 0))
            .Emit(0, sparks)
            .Sound(0, Sounds.KeyLand, SFXPlayer.PlayParallel.ALLOW);

        // The cover narrows to nothing by 0.26, just when its inside appears at zero width and
        // widens until 0.38, so the two pictures look like one turning cover. The book slides by
        // 42 meanwhile, which brings the spine to the middle. The signal at 0.55 frees the cards
        // while the book is still fading, until 0.95.
        var gone = box._ah.State(GoneAnim)
            .ScaleX(clasp, (0, 1), (0.14f, 0, Ease.InBack))
            .Vanish(plate)
            .ScaleX(cover, (0.14f, 1), (0.26f, 0, Ease.In))
            .Show(inside, 0.26f).ScaleX(inside, (0.26f, 0), (0.38f, 1, Ease.Out))
            .Show(pages)
            .MoveX(book, (0.14f, 0), (0.45f, -SpineX))
            .MoveY(book, (0.35f, 0), (0.95f, 70, Ease.In))
            .Scale(book, (0, 1), (0.5f, 1.15f), (0.95f, 0.5f, Ease.InBack))
            .Fade(book, (0.7f, 1), (0.95f, 0))
            .Hide(book, 0.95f)
            .Emit(0.3f, sparks).Emit(0.55f, leaves)
            .Sound(0, Sounds.BookOpen)
            .Signal(0.55f, FlipCardTrigger);
        // Going from 1 to -1 carries a page across the spine, mirrored. The turns overlap: 0.3 to
        // 0.55, 0.4 to 0.65 and 0.5 to 0.75.
        for (int i = 0; i < TurningPages; i++)
            gone.ScaleX(pages.Picture(Sprites["page"]), (0.3f + i * 0.1f, 1), (0.55f + i * 0.1f, -1));
    });
}
