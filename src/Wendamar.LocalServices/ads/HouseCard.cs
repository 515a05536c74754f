namespace Wendamar.LocalServices;

/// <summary>The full-screen house advertisements. Game time is held while one shows.</summary>
static class HouseCard
{
    public const float ClipSeconds = 5;

    const float FootY = -272;

    /// <summary>A card that can be closed at once.</summary>
    public static void ShowInterstitial(ServiceDesk desk, Tip tip, Action clicked, Action closed) =>
        Show(desk, tip, closed, (sheet, body, picture) =>
        {
            picture.Add<Button>().OnClick(clicked);
            body.Button(Tone.Green, "CONTINUE", 280).At(0, FootY).Clicking().OnClick(sheet.Dismiss);
        });

    /// <summary>A card that closes by itself after a few seconds.</summary>
    /// <param name="closed">Told whether the player watched to the end.</param>
    public static void ShowClip(ServiceDesk desk, Tip tip, Action<bool> closed)
    {
        Slider progress = null!;
        Text countdown = null!;
        var clip = Show(desk, tip, () => closed(false), (_, body, _) =>
        {
            countdown = body.Ink("", 22, Popups.InnerWidth).At(0, FootY + 22);
            progress = body.ProgressBar(Tone.Gold, 340).At(0, FootY - 18);
        });
        clip.StartRoutine(Play());

        IEnumerator Play()
        {
            for (float watched = 0; watched < ClipSeconds; watched += Time.UnscaledDelta)
            {
                progress.Value = watched / ClipSeconds;
                countdown.Value = $"Your reward in {MathF.Ceiling(ClipSeconds - watched)}";
                yield return null;
            }

            clip.Close(() => closed(true));
        }
    }

    /// <param name="addFoot">Gets the sheet, its body and its picture.</param>
    static Sheet Show(ServiceDesk desk, Tip tip, Action dismissed, Action<Sheet, Node, Node> addFoot) =>
        Sheet.Show(desk, height: 750, dismissed, (sheet, frame) =>
        {
            frame.Root.Add<GameTimeHold>();
            frame.Backdrop.Tinted(Palette.Night).Node.Glow(Stage.Height, Palette.Plum.WithAlpha(0.7f));

            var body = frame.Body;
            body.Caption("Advertisement", 190, 34).Capsule.At(Anchor.Top, 0, 66);
            body.Ribbon("GARDEN TIP");
            var picture = body.Show(tip.Picture, height: 300).At(0, 140);
            body.Ink(tip.Title, 34, Popups.InnerWidth).At(0, -56);
            body.Paragraph(tip.Words, Popups.InnerWidth, 120).At(0, -150);
            body.CloseButton().Clicking().OnClick(sheet.Dismiss);
            addFoot(sheet, body, picture);
        });
}
