/*
 * Builds every part of the quit confirmation once, and leaves it to the adapter to choose what
 * shows. The stake icons and all three buttons exist from the start, so the adapter has to switch
 * their nodes on or off before each entrance.
 */
namespace Wendamar;

/// <summary>The quit confirmation's view: a row of what is at stake, over the buttons.</summary>
sealed class RUSureQuitPopup
{
    public const float Height = 600;

    const float ItemSize = 88;

    public RUSureQuitPopup(Node body)
    {
        body.Ribbon("ARE YOU SURE?");
        body.Picture(Art.Shop["mascot-sad"]).At(0, 146);
        TxtLives = body.Ink("You will lose a life!", 28, Popups.InnerWidth).At(0, 28);
        // Shares its spot with the life caption above, so exactly one of the two may be active at
        // a time.
        TxtRewords = body.Ink("You will lose all this!", 28, Popups.InnerWidth).At(0, 28);

        var items = body.Picture(Art.Ui["inset"], Popups.InnerWidth + 10, 124).At(0, -64).Node.Row(spacing: 10);
        LivesContainer = items.Picture(Art.Icons["heart"], ItemSize).Node;
        LivesContainer.Label("-1", 34, 60).At(0, 4);
        StarsConatiner = items.Picture(Art.Icons["star"], ItemSize).Node;
        // The figure can be fixed, since the star is shown only when the level stands at three
        // stars.
        StarsConatiner.Label("3", 32, 40).At(0, -3);
        // Starts without a sprite, because the picture depends on the crown rank at the time of
        // asking.
        CRImg = items.Picture(null, ItemSize);
        WCImg = items.Picture(null, ItemSize);

        // The adapter activates either QUIT and STAY or PLAY ON alone.
        var buttons = body.Row(spacing: 16).At(0, -196);
        BtnQuit = buttons.Button(Tone.Red, "QUIT", 180);
        BtnStay = buttons.Button(Tone.Green, "STAY", 214);
        BtnPlayOn = buttons.Button(Tone.Green, "PLAY ON");
    }

    public Button BtnPlayOn { get; }
    public Button BtnStay { get; }
    public Button BtnQuit { get; }
    public Node LivesContainer { get; }
    public Node StarsConatiner { get; }
    public Node CRContainer => CRImg.Node;
    public Node WCContainer => WCImg.Node;
    public Image CRImg { get; }
    public Image WCImg { get; }

    /// <summary>The caption when only a life is at stake.</summary>
    public Text TxtLives { get; }

    /// <summary>
    /// The caption when stars, a crown rank or weekly items are at stake, whether or not a life is
    /// too.
    /// </summary>
    public Text TxtRewords { get; }
}
