/*
 * Builds a fan's node tree and the two animation states that the rest of the class plays. The body
 * carries what spins and shrinks, while the flying copy of the symbol hangs beside it on a canvas
 * of its own.
 */
namespace Wendamar;

sealed partial class Fan
{
    const float SymbolSize = 25;
    const float RankSize = 22;

    public static Fan Build(Node parent) => parent.Spawn<Fan>((fan, node) =>
    {
        var sprites = LockerArt.Sprites;
        var body = node.Child("body");
        body.Picture(sprites["cell"]);
        var lit = body.Picture(sprites["cell-lit"]).Faded(0);
        fan.WingsContainer = body.Child("wings").Turned(node.World.EffectsRandom.Range(0, 360));
        var blades = fan.WingsContainer.Picture(sprites["blades"]);
        var blur = fan.WingsContainer.Picture(sprites["blades-fast"]).Faded(0);
        var hub = body.Picture(sprites["hub"]).Scaled(1.1f).Node;
        fan.ImgSymbol = hub.Picture(null, SymbolSize);
        fan.TxtNumber = hub.Text("", new TextStyle(RankSize, Palette.Ink), 27);
        var check = body.Picture(sprites["check"]).At(20, -20).Hidden();

        // A child of the node and not of the body, so the body's scaling leaves it alone. It stays
        // hidden until FlyIn shows it.
        fan.FlyingCanvas = node.Child("flying").Hidden().Add(new Canvas { Order = (int)EDepthSorting.LOCKER });
        fan.FlyingCanvas.Node.Glow(2 * SymbolSize, Color.White);
        fan.FlyingImgSymbol = fan.FlyingCanvas.Node.Picture(null, SymbolSize);
        fan.FlyingTxtNumber = fan.FlyingCanvas.Node.Text("", TextStyles.Golden(RankSize), 40);

        fan.FansAH = node.Animated();
        fan.FansAH.State(DEFAULT).Punch(body, 1.12f);
        // The blurred blades take over between 0.1 and 0.3 as the spin gains speed, and the body
        // has shrunk to nothing at 1. PlayActive waits for the signal at 0.15 before it fires the
        // burst, so the state has to keep it.
        fan.FansAH.State(ACTIVE)
            .Scale(body, (0, 1), (0.08f, 1.22f, Ease.Out), (0.26f, 1.06f), (0.8f, 1.06f), (1, 0, Ease.InBack))
            .Fade(lit, (0, 0), (0.1f, 1))
            .Turn(fan.WingsContainer, (0, 0), (0.25f, -220, Ease.In), (1, -1500, Ease.Linear))
            .Fade(blades, (0.1f, 1), (0.3f, 0.35f))
            .Fade(blur, (0.1f, 0), (0.3f, 1))
            .Show(check, from: 0.25f).Sprout(check, at: 0.25f)
            .Signal(0.15f, PLAY_PS_CLOUDS);
    });
}
