/*
 * Checks the limits on repeated sounds and how buttons give, spring back and click under a held
 * pointer. The recorder of the run keeps the sounds that were played, and Pitches reads them in
 * order. Press and LetGo send the two halves of a tap, so a test can look or act while the button
 * is held.
 */
namespace Wendamar.Tests;

public class SoundAndButtonTests : ToolkitFixture
{
    static readonly AudioClip Long = new("long", 1, () => []);

    readonly SFXPlayer _player;

    /// <summary>
    /// The base constructor has already run, so the host exists.
    /// </summary>
    public SoundAndButtonTests() => _player = SFXPlayer.CreateDeafultInstance(Host);

    IEnumerable<float> Pitches => Game.Recorder.Sounds.Select(sound => sound.Pitch);

    [Fact]
    public void A_burst_of_one_clip_plays_once_a_frame_and_three_at_a_time()
    {
        // Of two calls in a frame one sounds, with pitches 1, 1.25 and 1.5. In the fourth frame
        // three are still playing and the clip is refused.
        for (int frame = 0; frame < 4; frame++)
        {
            _player.Play(Long);
            _player.Play(Long);
            Assert.Equal(Math.Min(frame + 1, 3), Pitches.Count());
            Game.Step();
        }

        // ALLOW passes the limit of three and plays at pitch 1. After the wait the count starts
        // afresh, and a muted player ignores even ALLOW.
        _player.Play(Long, SFXPlayer.PlayParallel.ALLOW);
        Game.Wait(1);
        _player.Play(Long);
        _player.Mute(true);
        _player.Play(Long, SFXPlayer.PlayParallel.ALLOW);
        Assert.Equal([1, 1.25f, 1.5f, 1, 1], Pitches);
    }

    [Fact]
    public void A_held_button_gives_and_clicks_and_springs_back_when_let_go_or_hidden()
    {
        var button = Game.NewCanvas().Button(Tone.Green, "OK").Clicking().Scaled(2);
        Press(button);
        Assert.Equal(new(1.9f), button.Node.LocalScale);
        LetGo(button);
        Assert.Equal(new(2), button.Node.LocalScale);
        Assert.Single(Pitches);

        Press(button);
        // No release comes to a button hidden while held, so hiding itself must restore the scale.
        button.Hidden();
        Assert.Equal(new(2), button.Node.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dead_or_quietened_button_neither_gives_nor_clicks(bool dead)
    {
        var button = Game.NewCanvas().Button(Tone.Green, "OK").Clicking();
        button.Interactable = !dead;
        // The quietened button stays interactable; its component alone takes away the movement and
        // the sound.
        if (!dead)
            button.Node.Add<DisableButtonPress>().DisableAnimationAndSound();
        Press(button);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
        Assert.Empty(Pitches);
    }

    [Fact]
    public void A_button_pressed_while_it_pops_in_ends_at_its_full_size()
    {
        var button = Game.NewCanvas().Button(Tone.Green, "OK");
        // The entrance drives the same scale as the press. Pressed halfway, the button must not
        // take that passing scale for its full size.
        button.Animated().State("in").Sprout(button).AtStart();
        Game.Step();
        Press(button);
        Game.Wait(1);
        LetGo(button);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
    }

    [Fact]
    public void A_press_on_the_very_edge_clicks_though_the_button_shrinks_from_under_it()
    {
        int clicks = 0;
        var button = Game.NewCanvas().Button(Tone.Green, "OK", width: 250).OnClick(() => clicks++);
        // Half the width is 125, so 123 is just inside. Held, the button's half width falls below
        // 119, so the pointer is outside when let go, and the click must still count.
        Press(button, dx: 123);
        LetGo(button, dx: 124);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_popup_sounds_as_it_comes_in()
    {
        var popup = Popups.Framed<Spinner>(Game.NewCanvas(), 300, (_, frame) => frame.Animate());
        FramesUntilEnd(Host.StartRoutine(popup.Animated().PlayFinity("in")));
        // The test plays no sound itself; the entrance of the framed popup does.
        Assert.Equal([(Sounds.PopupIn, 1f)], Game.Recorder.Sounds);
    }

    void Press(Button button, float dx = 0)
    {
        Game.World.Input.PointerDown(new(1, GameRun.ScreenPoint(button) + new Vector2(dx, 0)));
        // Two frames let the button take in the pointer and change its scale before the test
        // looks.
        Game.Step(2);
    }

    void LetGo(Button button, float dx = 0)
    {
        Game.World.Input.PointerUp(new(1, GameRun.ScreenPoint(button) + new Vector2(dx, 0)));
        Game.Step(2);
    }
}
