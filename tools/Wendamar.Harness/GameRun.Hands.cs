namespace Wendamar.Harness;

// What a player does. It all goes through the real input and hit testing.
public sealed partial class GameRun
{
    const int Finger = 1;

    /// <summary>The screen point at the middle of a node's rectangle.</summary>
    public static Vector2 ScreenPoint(IOnNode target) =>
        Camera.WorldToScreen(target.Node.ToWorld(new(target.Node.Rect.Centre, 0))).AsVector2();

    /// <summary>Whether a press on the middle of the target would go to its widget.</summary>
    public bool CanTap(IOnNode target) =>
        target.Node.IsActiveInScene
        && World.Input.WidgetAt(ScreenPoint(target)) is { } hit and not Modal
        && hit == target.Node.FindAbove<Widget>();

    /// <summary>Taps a widget, or something on one. Fails when it is hidden or covered.</summary>
    public void Tap(IOnNode target)
    {
        if (!CanTap(target))
            throw new HarnessException(
                $"{target.Node} cannot be tapped; there lies {World.Input.WidgetAt(ScreenPoint(target))?.Node}.");

        TapAt(ScreenPoint(target));
    }

    /// <summary>Taps the button that shows these words.</summary>
    public void Tap(string words) => Tap(
        All<Text>().LastOrDefault(text => text.Value == words && CanTap(text))
        ?? throw new HarnessException($"No button says '{words}'. On screen: {string.Join(" | ", Texts)}"));

    /// <summary>Presses and lets go at a screen point, whatever lies there, and steps one frame.</summary>
    public void TapAt(Vector2 point)
    {
        World.Input.PointerDown(new(Finger, point));
        World.Input.PointerUp(new(Finger, point));
        Step();
    }

    /// <summary>Drags between two screen points and comes to a halt before letting go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 10;
        World.Input.PointerDown(new(Finger, from));
        for (int i = 1; i <= Moves; i++)
        {
            World.Input.PointerMove(new(Finger, Vector2.Lerp(from, to, i / (float)Moves)));
            Step();
        }

        Step(Moves);
        World.Input.PointerUp(new(Finger, to));
        Step();
    }

    /// <summary>Turns the wheel over the target's list until the target is in view.</summary>
    public void ScrollTo(IOnNode target)
    {
        const int MostNotches = 200;
        var list = target.Node.FindAbove<ScrollView>() ?? throw new HarnessException($"{target.Node} is in no list.");
        float Above() => ScreenPoint(target).Y - ScreenPoint(list).Y;
        for (int i = 0; i < MostNotches && MathF.Abs(Above()) > list.Node.Size.Y / 2 - 10; i++)
        {
            World.Input.Wheel(new(Finger, ScreenPoint(list)), MathF.Sign(Above()));
            Wait(0.4f);
        }
    }

    /// <summary>Presses the back key for one frame.</summary>
    public void Back()
    {
        World.Input.BackDown();
        Step();
        World.Input.BackUp();
        Step();
    }

    /// <summary>Taps a text field and types over what it holds.</summary>
    public void Type(TextField field, string text)
    {
        Tap(field);
        Press(EditKey.SelectAll);
        Press(EditKey.Delete);
        Type(text);
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    public void Press(EditKey key, bool selecting = false)
    {
        World.Input.Edit(key, selecting);
        Step();
    }
}
