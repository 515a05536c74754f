/*
 * Builds the popup for a locked chest once and lets it be redressed for either kind of chest. Fill
 * lays out both chest pictures and both texts, one pair on top of the other; UpdateLevelChest or
 * UpdateStarsChest then picks a pair and writes its words. Nothing chooses between the pairs or
 * sets a title until one of these two has run, so call one before the popup is seen.
 */
namespace Wendamar;

/// <summary>The view of a chest that cannot be opened yet.</summary>
sealed class ChestPopup : Component
{
    public const float Height = 540;

    public Image BlackBg = null!;
    public Node PopupContainer = null!;
    public Text TxtTitle = null!;
    public Text TxtReachLvl = null!;
    public Text TxtStarsToCollect = null!;
    public Button BtnOk = null!;
    public Image LevelCehst = null!;
    public Image StarCehst = null!;

    public static ChestPopup Fill(PopupFrame frame)
    {
        var view = frame.Root.Add<ChestPopup>();
        var body = view.PopupContainer = frame.Body;
        view.BlackBg = frame.Backdrop;
        view.TxtTitle = body.Ribbon();

        var stand = body.Child("chest").At(0, 84);
        stand.Glow(340, Palette.Gold).Faded(0.6f);
        view.LevelCehst = stand.Picture(Art.Chests["levels"], 236);
        view.StarCehst = stand.Picture(Art.Chests["stars"], 236);
        var padlock = stand.Picture(Art.Icons["lock"], 72).At(98, -58);

        // Both texts share one spot, which works because ShowChest leaves only one of them active.
        view.TxtReachLvl = body.Ink("", 31, Popups.InnerWidth).At(0, -68);
        view.TxtStarsToCollect = body.Ink("", 31, Popups.InnerWidth).At(0, -68);
        view.BtnOk = body.Button(Tone.Green, "OK", 230).At(Anchor.Bottom, 0, 96);

        frame.AnimateSlowPopIn().Wobble(padlock, 16, at: 0.1f);
        return view;
    }

    public void UpdateLevelChest(int level)
    {
        ShowChest(isStars: false);
        TxtTitle.Value = "Levels Chest";
        TxtReachLvl.Value = $"Reach Level {level} \n to open";
    }

    public void UpdateStarsChest(int starsLeft)
    {
        ShowChest(isStars: true);
        TxtTitle.Value = "Stars Chest";
        TxtStarsToCollect.Value = $"Collect {starsLeft} stars \n to open!";
    }

    /// <summary>
    /// Sets the picture and the text of both kinds at each call, so the popup can change from one
    /// kind to the other with nothing left over.
    /// </summary>
    void ShowChest(bool isStars)
    {
        StarCehst.Node.Active = TxtStarsToCollect.Node.Active = isStars;
        LevelCehst.Node.Active = TxtReachLvl.Node.Active = !isStars;
    }
}
