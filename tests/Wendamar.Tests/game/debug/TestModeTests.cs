/*
 * Checks the press code that brings out the test button on the map, from reading the code out of
 * the settings to how long the mode lasts. Most tests put a parsed code on the device, enter it
 * through TapCode and read the outcome through HasWrench, which asks whether the map's test button
 * can be tapped. The last test enters as a tester straight away and looks only at the popup.
 */
using Wendamar.Desktop;

namespace Wendamar.Tests;

public class TestModeTests
{
    const string Code = "12211121";

    /// <summary>
    /// Presses count from the first one. A "2" in front of the right code leaves the mode shut
    /// although the last eight presses match, while "21" after the full code does not shut it
    /// again.
    /// </summary>
    [Theory]
    [InlineData(Code, Code, true)]
    [InlineData(Code, Code + "21", true)]
    [InlineData(Code, "2" + Code, false)]
    [InlineData(Code, "1221112", false)]
    [InlineData("", Code, false)]
    public void Only_the_code_from_the_first_press_brings_the_wrench_out(string code, string presses, bool opens)
    {
        using var run = GameRun.OnMap(8, device: new Device { TestCode = TestCode.Read(code) });
        TapCode(run, presses);
        Assert.Equal(opens, HasWrench(run));
        Assert.Equal(opens, run.WaitFor<Map>().BtnTestWeekly.Node.Active);

        run.StartLevel();
        Assert.Equal(opens, run.CanTap(run.Board.Test_OpenBtn));
        Assert.Equal(opens, run.CanTap(run.Board.HomeButton));
    }

    /// <summary>
    /// One character too few, one too many, and eight characters with a 3 among them.
    /// </summary>
    [Theory]
    [InlineData("1221112")]
    [InlineData("122111211")]
    [InlineData("12211123")]
    public void A_code_is_eight_ones_and_twos(string text)
    {
        Assert.Null(TestCode.Read(text));

        var setting = new Settings(name => name == "WENDAMAR_TEST_CODE" ? text : null);
        string refusal = Assert.Throws<CannotRunException>(setting.ReadTestCode).Message;
        Assert.Contains("WENDAMAR_TEST_CODE must be 8 characters", refusal);
        // The message names the setting and its length but must not repeat the rejected text.
        Assert.DoesNotContain(text, refusal);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(" ", false)]
    [InlineData(Code, true)]
    public void Without_the_setting_no_code_opens_the_test_mode(string? text, bool hasCode) =>
        Assert.Equal(hasCode, new Settings(_ => text).ReadTestCode() is not null);

    [Fact]
    public void Play_clears_a_wrong_press_and_the_mode_outlasts_the_run_only_when_kept()
    {
        using var run = GameRun.OnMap(8, device: new Device { TestCode = TestCode.Read(Code) });
        TapCode(run, "2");
        // Without this detour the stray "2" would spoil the code that follows, as in the "2" +
        // Code case above.
        run.Tap("PLAY");
        run.SettleOnMap();
        TapCode(run, Code);
        Assert.True(HasWrench(run));
        run.ComeBackAfter(hours: 0);
        Assert.False(HasWrench(run));

        TapCode(run, Code);
        // The order matters: after "Keep on" the wrench is still there, so the second round can
        // open the popup without the code.
        foreach (var (button, stays) in new[] { ("Keep on", true), ("Forget", false) })
        {
            run.OpenTestPopup();
            run.Use("Test mode", button);
            run.ComeBackAfter(hours: 0);
            Assert.Equal(stays, HasWrench(run));
        }
    }

    [Fact]
    public void The_popup_does_not_close_while_it_drops_in()
    {
        using var run = GameRun.AsTester(8);
        run.Tap(run.WaitFor<Map>().BtnTest);
        // The popup is already present but still moving, so the tap on its close button has to go
        // unheeded.
        run.Wait(0.65f);
        run.Tap(run.WaitFor<TestPopup>().BtnClose);
        run.Wait(1);
        Assert.True(run.Shows<TestPopup>());
        run.CloseTestPopup();
    }

    static bool HasWrench(GameRun run) => run.CanTap(run.WaitFor<Map>().BtnTest);

    static void TapCode(GameRun run, string presses)
    {
        var map = run.WaitFor<Map>();
        foreach (char press in presses)
            run.Tap(press == '1' ? map.BtnTest1 : map.BtnTest2);
    }
}
