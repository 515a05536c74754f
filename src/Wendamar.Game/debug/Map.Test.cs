namespace Wendamar;

// The way into the test mode: two unseen buttons in the grass's lower corners, and the wrench that they bring out.
sealed partial class Map
{
    public const int TestWeeklyItems = 8;

    /// <summary>The unseen buttons' middles stand this far above the floor of the room that the banner leaves.</summary>
    const float SecretButtonY = 42;

    public Button BtnTest1 = null!;
    public Button BtnTest2 = null!;
    public Button BtnTest = null!;

    /// <summary>Beside the weekly bar in the test mode: brings items in as a won level would.</summary>
    public Button BtnTestWeekly = null!;

    void AddTestButtons(Node topBar)
    {
        BtnTest1 = SecretButton().At(Anchor.Bottom, -260, SecretButtonY);
        BtnTest2 = SecretButton().At(Anchor.Bottom, 260, SecretButtonY);
        BtnTest = TestPopup.BuildOpener(topBar).At(198, 0);
        BtnTestWeekly = WeeklyChallengeHomePanel.Btn.Node.Button(Tone.Plum, $"+{TestWeeklyItems}", 60, 52).At(262, 0);
    }

    Button SecretButton() => _room.Child("secret button").Sized(80, 80).Add(new Button { IsSecret = true });
}
