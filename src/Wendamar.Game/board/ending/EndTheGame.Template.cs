namespace Wendamar;

sealed partial class EndTheGame
{
    const float ButtonWidth = 174;

    /// <summary>The room that the lives badge takes at the red button's right end, in stage pixels.</summary>
    const float BadgeRoom = 48;

    /// <summary>Where the red button's words stand while the badge is shown; without it they are centred.</summary>
    const float WordsBesideBadge = -BadgeRoom / 2 + 4;

    /// <summary>The plate's width, in stage pixels.</summary>
    public const float Width = ButtonWidth + 20;

    /// <summary>
    /// The panel moves in world units, around the origin of a parent that marks its place. It stands in the pile's
    /// room and stops short of the top card's place, which stays empty, so that taps meant for the stack reach no button.
    /// </summary>
    public static EndTheGame Build(Node parent) => parent.Spawn<EndTheGame>((panel, node) =>
    {
        node.Add(new Canvas { Order = (int)EDepthSorting.ON_BG_2 });
        var plate = node.Pixels().Picture(Art.Ui["panel"], Width, 190).Node;
        plate.Ink("No cards left to draw", 20, ButtonWidth).At(0, 69);
        panel.MoreCards = BuyMoreCardsBtn.Build(plate, ButtonWidth).At(0, 14);
        panel.ShowVidoe = plate.Button(Tone.Blue, Art.Icons["video"]).At(ButtonWidth / 2 - 29, 16).Hidden();
        panel.EndThaGame = EndButton(plate, out panel._endWords).At(0, -51);
        panel.Lives = panel.EndThaGame.Node.Picture(Art.Ui["disc"], 44).Tinted(Palette.Cream).Node;
        panel.Lives.At(Anchor.Right, -26, 2).Picture(Art.Icons["heart"], 40).At(0, -2);
        panel.Lives.Label("-1", 17, 32);
        panel.Buttons = [panel.MoreCards.Btn, panel.EndThaGame, panel.ShowVidoe];
    });

    /// <summary>The red button, its words to the left of the lives badge.</summary>
    static Button EndButton(Node plate, out Node words)
    {
        const string Words = "END GAME";
        var button = plate.BlankButton(Tone.Red, ButtonWidth, 58).Named(Words);
        words = button.Node.Text(Words, TextStyles.On(Tone.Red, 24), ButtonWidth - BadgeRoom - 24)
            .At(WordsBesideBadge, Wendamar.Buttons.FaceLift).Node;
        return button;
    }
}
