/*
 * Builds the score bar's nodes and fills in the fields that StarsProgress drives: the slider that
 * holds the score, the image drawn from it, the stars and the bounce.
 */
namespace Wendamar;

sealed partial class StarsProgress
{
    const float Width = 260;

    public static StarsProgress Build(Node parent) => parent.Spawn<StarsProgress>((bar, node) =>
    {
        bar.Slider = node.Sized(Width, 26).Add<Slider>();
        var body = node.Child("body");
        body.Picture(Wendamar.Art.Board["score-track"], Width + 8, 26);
        bar._fill = body.Picture(Wendamar.Art.Board["score-fill"], Width, 18);
        (bar._fill.Mode, bar._fill.FillAmount) = (ImageMode.Bar, 0);
        bar._fill.Node.Add(new ProgressBarHighlight
        {
            m_highlight = bar._fill.Node.Picture(Wendamar.Art.Board["score-highlight"]),
            m_scaleOverProgress = new((0, 0.5f), (0.05f, 1), (0.96f, 1), (1, 0.5f)),
            m_alphaOverProgress = new((0, 0), (0.02f, 0), (0.04f, 1), (0.96f, 1), (1, 0)),
        });
        // ResetNewLevel pairs these three with the level's three thresholds and sets their X, so
        // they need no place here.
        bar.Stars = [.. Enumerable.Range(0, 3).Select(_ => StarsProgressSingleStar.Build(body))];
        bar.MTCardRef = node.Child("card mark").Sized(50, 50);
        bar.Art = StarsProgressArt.AddTo(node, body);
    });
}
