/*
 * Sends pointer, wheel, back-key and text input into a game run and checks which widget, modal or
 * board receives it. Each test starts from an empty run with one canvas. Input goes in either
 * through the router or through the run's gestures, and the test then reads router state, probe
 * counts or widget values. Buttons from NewButton share one click counter, so a count of 0 also
 * proves that no other button was hit.
 */
namespace Wendamar.Tests;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// A button added without a position covers this point, so tests tap here to hit it.
    /// </summary>
    static readonly Vector2 Middle = Stage.Size / 2;

    readonly GameRun _run = GameRun.Empty();
    readonly Node _canvas;
    int _clicks;

    public InputTests() => _canvas = _run.NewCanvas();

    InputRouter Input => _run.World.Input;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Clicks_that_all_arrive_within_one_frame_all_count()
    {
        NewButton(_canvas);
        // All twenty pairs go in before the first frame. The twenty frames that follow leave room
        // to handle them one per frame, so the test only demands that none is lost.
        for (int i = 0; i < 20; i++)
        {
            Input.PointerDown(new(0, Middle));
            Input.PointerUp(new(0, Middle));
        }

        _run.Step(20);

        Assert.Equal(20, _clicks);
    }

    [Fact]
    public void A_press_reaches_the_board_only_when_no_widget_takes_it()
    {
        var button = NewButton(_canvas);
        // A button that is not interactable still swallows the press, so the board sees nothing.
        // Only hiding it lets the press through.
        button.Interactable = false;
        _run.TapAt(Middle);
        Assert.Null(Input.TouchBegan);

        button.Hidden();
        _run.TapAt(Middle);
        Assert.Equal((Middle, 0), (Input.TouchBegan, _clicks));
        // TouchBegan lasts for one frame and is empty again after the next step.
        _run.Step();
        Assert.Null(Input.TouchBegan);
    }

    [Fact]
    public void A_press_is_no_click_when_it_ends_elsewhere_or_an_unseen_backdrop_lies_over_the_button()
    {
        var button = NewButton(_canvas);
        // The button is 100 high and reaches 50 from its centre, so a release 200 away ends
        // outside it.
        _run.Drag(Middle, Middle + new Vector2(0, 200));
        // Faded to 0 the modal cannot be seen, yet it still catches the tap because its canvas has
        // the higher order.
        _run.NewCanvas(order: 1).Faded(0).Add<Modal>();
        _run.TapAt(Middle);

        Assert.Equal(0, _clicks);
        Assert.Throws<HarnessException>(() => _run.Tap(button));
    }

    [Fact]
    public void A_button_that_has_slid_off_the_stage_takes_no_click_on_the_backdrop()
    {
        // The offset is a whole stage width from the middle, which puts the button half a stage
        // past the edge. The tap there must reach neither the button nor the board.
        var button = NewButton(_canvas).At(Stage.Width, 0);
        _run.TapAt(GameRun.ScreenPoint(button));

        Assert.Equal((null, 0), (Input.TouchBegan, _clicks));
    }

    [Fact]
    public void A_back_key_that_is_let_go_after_a_popup_has_come_up_acts_on_nothing()
    {
        var below = _canvas.Add(new Probe([]));
        Input.BackDown();
        _run.Step();
        // The popup arrives between press and release. The probe below is now covered and the
        // popup never saw the press, so neither may get the release.
        var popup = _canvas.Child("popup").Add<Modal>().Node.Add(new Probe([]));
        Input.BackUp();
        _run.Step(2);

        Assert.Equal((0, 0), (below.BackReleases, popup.BackReleases));
    }

    [Fact]
    public void One_press_of_the_back_key_down_and_up_belongs_to_the_top_most_thing()
    {
        Probe Popup() => _canvas.Child("popup").Add<Modal>().Node.Add(new Probe([]));
        // The upper popup is made first but shown last, and it still gets the press, so being the
        // later child does not decide who is on top.
        var (board, upper, lower) = (_canvas.Add(new Probe([])), Popup().Hidden(), Popup());
        upper.Node.Active = true;

        Input.BackDown();
        _run.Step();
        // Hiding the owner of the press must not pass its release on to the lower popup. Only the
        // fresh press from Back below belongs to that one.
        upper.Hidden();
        Input.BackUp();
        _run.Step();
        Assert.Equal((1, 0, 0), (upper.BackPresses, lower.BackPresses + lower.BackReleases, board.BackPresses));

        _run.Back();
        Assert.Equal((1, 1, 0), (lower.BackPresses, lower.BackReleases, board.BackPresses + board.BackReleases));
    }

    [Fact]
    public void A_button_lightens_and_shows_the_hand_only_while_the_mouse_is_over_it()
    {
        var button = NewButton(_canvas);
        Input.PointerMove(new(0, Middle));
        _run.Step();
        Assert.Equal((Cursor.Hand, true), (Input.Cursor, button.Node.Highlight > 0));

        // The mouse does not move here, so hovering has to be worked out again when something
        // covers the button. The wait gives the highlight time to fade to 0.
        _run.NewCanvas(order: 1).Add<Modal>();
        _run.Wait(0.3f);
        Assert.Equal((Cursor.Arrow, false), (Input.Cursor, button.Node.Highlight > 0));
    }

    [Fact]
    public void A_list_follows_drag_and_wheel_within_its_ends_and_a_drag_clicks_no_row()
    {
        // Ten rows of 100 make 1000 of content in a view of 300, so the offset runs from 0 to 700.
        // Row 4 covers 400 to 500 and starts out of view.
        var list = _canvas.ScrollList(300, 300, spacing: 0);
        var rows = Enumerable.Range(0, 10).Select(_ => NewButton(list.Content)).ToList();
        _run.Step();
        Assert.False(_run.CanTap(rows[4]));

        _run.Drag(Middle, Middle + new Vector2(0, 100));
        _run.Wait(1);
        Assert.Equal(100, list.Offset, tolerance: 1);

        // This turn of the wheel would go far past the end, and the offset stops at 700. The
        // earlier drag began on a row, yet the click count stays 0.
        Input.Wheel(new(0, Middle), -50);
        _run.Wait(1);
        Assert.Equal((700, 0), (list.Offset, _clicks));

        // Row 4 has its centre at 450 and the view at 150, so the list has to move to 300. The
        // place is checked without another step.
        list.CentreOn(rows[4].Node);
        Near.Equal(Middle, GameRun.ScreenPoint(rows[4]));
    }

    [Fact]
    public void Toggle_slider_and_drop_down_report_what_the_player_chose()
    {
        var chosen = new List<object>();
        var toggle = _canvas.Toggle().At(0, 300);
        var slider = _canvas.Slider(432).At(0, 200);
        var dropDown = _canvas.DropDown(300, ["one", "two"]);
        (slider.MaxValue, slider.WholeNumbers) = (8, true);
        toggle.Changed += on => chosen.Add(on);
        slider.Changed += value => chosen.Add(value);
        dropDown.Changed += index => chosen.Add(index);

        _run.Tap(toggle);
        // Over the full width of 432 and a range of 0 to 8, one step is 54. A tap 105 right of the
        // centre is 1.94 steps above 4, which rounds to 6.
        _run.TapAt(GameRun.ScreenPoint(slider) + new Vector2(105, 0));
        // The first tap opens the list and Back closes it without a report. The second opens it
        // again, so only "two" adds an index.
        _run.Tap("one");
        _run.Back();
        _run.Tap("one");
        _run.Tap("two");

        Assert.Equal([true, 6f, 1], chosen);
        Assert.Equal(["two"], _run.Texts);
    }

    [Fact]
    public void A_text_field_edits_whole_letters_with_selection_clipboard_and_a_limit()
    {
        var field = _canvas.TextField(300);
        field.MaxLength = 8;
        // The last two letters take two chars each: an e with a combining accent, and an emoji.
        // One Backspace must remove each of them whole.
        _run.Type(field, "Zoëe\u0301😀");
        _run.Press(EditKey.Backspace);
        _run.Press(EditKey.Backspace);
        Assert.Equal("Zoë", field.Value);

        _run.Press(EditKey.Left, selecting: true);
        _run.Press(EditKey.Cut);
        _run.Press(EditKey.Home);
        _run.Press(EditKey.Paste);
        Assert.Equal("ëZo", field.Value);

        // The line break is dropped and "abcd" brings the text to seven chars. The emoji needs two
        // more, which would pass the limit of 8, so it is left out whole.
        _run.Type("a\nbcd😀");
        // A tap on the stage's corner takes the focus away, so the typing that follows changes
        // nothing.
        _run.TapAt(default);
        _run.Type("not focused");
        Assert.Equal("ëabcdZo", field.Value);
    }

    Button NewButton(Node parent) => parent.Button(Tone.Green, "OK", 200, 100).OnClick(() => _clicks++);
}
