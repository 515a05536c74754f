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
        panel.MoreCards = BuyMoreCardsBtn.Build(plate, ButtonWidth).At(0, 14);
        panel.ShowVidoe = plate.Button(Tone.Blue, Art.Icons["video"]).At(100, 16).Hidden();
        panel.EndThaGame = plate.Button(Tone.Red, "END GAME", ButtonWidth, 58).At(0, -51);
        panel.Lives = panel.EndThaGame.Node.Picture(Art.Ui["disc"], 48).Tinted(Palette.Cream).Node;
        panel.Lives.At(Anchor.Right, -28, 2).Picture(Art.Icons["heart"], 44).At(0, -2);
        panel.Lives.Label("-1", 18, 34);
        panel.Buttons = [panel.MoreCards.Btn, panel.EndThaGame, panel.ShowVidoe];
    });
}
