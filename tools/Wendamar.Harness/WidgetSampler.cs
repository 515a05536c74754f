/*
 * Builds a popup with samples of the shared widgets, to look at and try without the rest of the
 * game. Run starts a GameRun whose world opens with one node, and Build fills that node during the
 * launch. Build lays the canvas and the table picture first, then the framed popup, whose body
 * stacks its rows in one column. Two samples act on others: PLAY plays the confetti, and the
 * slider drives the progress bar.
 */
namespace Wendamar.Harness;

/// <summary>Every shared widget on one popup.</summary>
public sealed class WidgetSampler : Component
{
    /// <summary>A run that shows the sampler and nothing else.</summary>
    public static GameRun Run() => new(start: world => world.Scene.Root.Spawn("sampler", Build));

    static void Build(Node root)
    {
        Canvas.CoverStage(root, 0);
        root.Picture(Art.Board["table"], Stage.Width, Stage.Height);
        Popups.Framed<WidgetSampler>(root, height: 940, (_, frame) =>
        {
            var body = frame.Body;
            body.Ribbon("WIDGETS");
            body.CloseButton();
            var confetti = frame.Root.Particles(Effects.Confetti);

            var column = body.Column(spacing: 16).At(0, -10);
            var buttons = column.Row(spacing: 10).Sized(0, 80);
            buttons.Button(Tone.Green, "PLAY", 200).OnClick(confetti.Play);
            buttons.Button(Tone.Red, "Leave", 130, 60);
            buttons.Button(Tone.Blue, Art.Icons["glyph-gear"]);

            var more = column.Row(spacing: 10).Sized(0, 60);
            // Text wider than its 200 button shows how a button copes with a long label.
            more.Button(Tone.Gold, "A label that is too long", 200, 60)
                .Node.Badge("3").Badge.At(Anchor.TopRight, -6, -4);
            more.Button(Tone.Green, "Off", 90, 60).Interactable = false;
            more.Toggle(isOn: true);

            var counters = column.Row(spacing: 20).Sized(0, 50);
            counters.Pill(Art.Icons["coin"], 170).Value.Value = "12,500";
            counters.Caption("2d 4h 10m", 130);

            var bar = column.ProgressBar(Tone.Gold, Popups.InnerWidth);
            var slider = column.Slider(Popups.InnerWidth);
            slider.Changed += value => bar.Value = value;
            // The bar gets 0.6 directly, so the two agree even if setting the slider raises no
            // change.
            slider.Value = bar.Value = 0.6f;

            column.TextField(Popups.InnerWidth, "Your name");
            column.DropDown(Popups.InnerWidth, ["Spades", "Clubs", "Diamonds", "Hearts"]);
            column.Paragraph("Sentences wrap into their box, and shrink when they would spill.", Popups.InnerWidth, 70);

            // Twenty rows of 50 need at least 1000 in a window 220 high, so the list has something
            // to scroll.
            var list = column.ScrollList(Popups.InnerWidth + 20, 220);
            for (int i = 1; i <= 20; i++)
                list.Content.Picture(Art.Ui["row"], Popups.InnerWidth - 10, 50)
                    .Node.Ink($"Row {i}", 24, 360, TextAlign.Left);

            frame.Animate().State("in").AtStart();
        });
    }
}
