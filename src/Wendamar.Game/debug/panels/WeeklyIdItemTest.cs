/*
 * Lays out a picture, a name and a start button in one row. The picture is empty and the button
 * does nothing more until CommonWeeklyTest.Awake fills them in.
 */
namespace Wendamar;

/// <summary>One challenge in the weekly debug panel.</summary>
sealed class WeeklyIdItemTest : Component
{
    public Text Txt = null!;
    public Image Img = null!;
    public Button Btn = null!;

    public static WeeklyIdItemTest Build(Node parent)
    {
        var line = parent.Line();
        return line.Add(new WeeklyIdItemTest
        {
            Img = line.Picture(null, 46),
            Txt = line.Readout(330),
            Btn = line.Button(Tone.Green, "Start", 104, line.Size.Y).Clicking(),
        });
    }
}
