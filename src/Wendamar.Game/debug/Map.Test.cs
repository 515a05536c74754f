namespace Wendamar;

// The way into the test mode: two unseen buttons in the grass's lower corners, and the wrench that they bring out.
sealed partial class Map
{
    public Button BtnTest1 = null!;
    public Button BtnTest2 = null!;
    public Button BtnTest = null!;

    void AddTestButtons(Node topBar)
    {
        BtnTest1 = SecretButton().At(-260, -440);
        BtnTest2 = SecretButton().At(260, -440);
        BtnTest = TestPopup.BuildOpener(topBar).At(198, 0);
    }

    Button SecretButton() => Node.Child("secret button").Sized(80, 80).Add(new Button { IsSecret = true });
}
