namespace Wendamar.Harness;

// Reading the board's tutorials, and getting past them.
public sealed partial class GameRun
{
    /// <summary>A full-screen tutorial is fully shown.</summary>
    public bool IsTutorialUp => World.Singles.Find<WDMain>()?.Game is { _waitUserClosedFullscreenTutorial: true };

    /// <summary>The tutorial that only a tap on the undo button ends has begun.</summary>
    public bool IsTaughtUndo => Board._forcedTutorialTarget is not null;

    /// <summary>For a start-up's arranging: the player has yet to be taught the undo button.</summary>
    public static void ForgetUndo() => WDGame.BindUndoTutorialFlag().SetValue(false);

    /// <summary>Waits until a full-screen tutorial is fully shown, and gives its words.</summary>
    public string WaitForTutorial()
    {
        WaitUntil(() => IsTutorialUp);
        return Find<FullscreenTutorial>()!.text.Value;
    }

    public void CloseTutorial() => TapAt(Stage.Size / 2);

    /// <summary>Waits for the hand and taps where it points: at its fingertip, or beyond if it points down.</summary>
    public void FollowHand()
    {
        const float ToTheStack = 0.8f;
        var hand = WaitFor<PointingHand>();
        var fingertip = hand.ToturialHand.Node.Position;
        var direction = hand.Node.ToWorld(Vector3.UnitY) - hand.Node.Position;
        TapAt(Camera.WorldToScreen(direction.Y < 0 ? fingertip + ToTheStack * direction : fingertip).AsVector2());
    }

    /// <summary>Waits for the condition, and closes each tutorial of the level's start on the way.</summary>
    void ReadTutorialsUntil(Func<bool> condition, string what) => WaitUntil(
        () =>
        {
            if (IsTutorialUp && IsUncovered && !IsTaughtUndo)
                CloseTutorial();
            return condition();
        },
        what: what);
}
