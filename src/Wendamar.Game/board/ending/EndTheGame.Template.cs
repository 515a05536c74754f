namespace Wendamar;

sealed partial class EndTheGame
{
    const float ButtonWidth = 256;

    /// <summary>The panel moves in world units, around the origin of a parent that marks its place.</summary>
    public static EndTheGame Build(Node parent) => parent.Spawn<EndTheGame>((panel, node) =>
    {
        node.Add(new Canvas { Order = (int)EDepthSorting.ON_BG_2 });
        var plate = node.Pixels().Picture(Art.Ui["panel"], 296, 190).Node;
        plate.Ink("No cards left to draw", 22, ButtonWidth).At(0, 69);
        panel.ShowVidoe = plate.Button(Tone.Blue, Art.Icons["video"]).At(100, 16).Hidden();
        panel.EndThaGame = plate.Button(Tone.Red, "END GAME", ButtonWidth, 58).At(0, -51);
        panel.Lives = panel.EndThaGame.Node.Picture(Art.Icons["heart"], 50).At(Anchor.Right, -30, 4).Node;
        panel.Lives.Label("-1", 19, 36).At(0, 2);
        panel.Buttons = [panel.EndThaGame, panel.ShowVidoe];
    });
}
