/*
 * Builds the overlay of a scrolling card: a hidden, clipped window with two faces on a drum, and
 * the rails, chevrons and arrow. Build also defines the two roll states, which ScrollCard plays
 * once it has set both faces and shown the window.
 */
namespace Wendamar;

sealed partial class ScrollingCardArt
{
    const float RollSeconds = 0.35f;

    static Atlas Sprites => Atlas.Named("scrolling");

    public static ScrollingCardArt Build(Node parent) => parent.Spawn<ScrollingCardArt>((art, node) =>
    {
        var card = WDDataCenter.GameSettings.CardSize * Stage.PixelsPerUnit;
        // Only fills the two pictures at first; ScrollCard replaces both sprites before a roll is
        // shown.
        var anyFace = WDDataCenter.Instance.ActualCardsResourcesData.GetFace(0);

        art.AnimsMain = node.Child("roll").Hidden();
        var drum = art.AnimsMain.Child("window").Sized(card.X - 4, card.Y - 4).Add<Clip>().Node.Child("drum");
        art.SRTop = drum.Picture(anyFace);
        // One card height below the top face, so raising the drum by card.Y brings it exactly into
        // the window.
        art.SRBottom = drum.Picture(anyFace).At(0, -card.Y);
        CornerIndex.Over(art.SRTop);
        CornerIndex.Over(art.SRBottom);
        art.AnimsMain.Picture(Sprites["frame"]);

        art.Arrows = node.Child("arrows");
        art._rails = [BuildRail(art.Arrows, -29), BuildRail(art.Arrows, 29)];
        art._chevrons = Array.ConvertAll(art._rails, BuildChevrons);
        art.ArrowPlace = art.Arrows.Child("arrow place");
        art._arrow = art.ArrowPlace.Picture(Sprites["arrow-up"]).At(0, -22).Scaled(1.25f);

        art.AH = node.Animated();
        art.AH.State(AnimUpName).MoveY(drum, (0, 0), (RollSeconds, card.Y)).Punch(art._arrow);
        // Starts on the bottom face and ends on the top one, which is why ScrollCard swaps the
        // current and next faces for a roll down.
        art.AH.State(AnimDownName).MoveY(drum, (0, card.Y), (RollSeconds, 0)).Punch(art._arrow);
    });

    static Image BuildRail(Node parent, float x) => parent.Picture(Sprites["rail-up"]).At(x, -17);

    static Image BuildChevrons(Image rail)
    {
        // A child of its rail, so it turns with the rail when the direction changes. Tiling lets
        // Update run the chevrons by shifting TileOffset.
        var strip = rail.Node.Picture(Sprites["strip"], 14, 70).Scaled(0.8f);
        strip.Mode = ImageMode.Tiled;
        return strip;
    }
}
