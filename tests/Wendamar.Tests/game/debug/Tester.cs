namespace Wendamar.Tests;

/// <summary>Works the debug panels as a tester would, finding each line by its label.</summary>
static class Tester
{
    public static GameRun AtMapPanels(int level = 14)
    {
        var run = GameRun.AsTester(level);
        run.OpenTestPopup();
        return run;
    }

    public static GameRun AtBoardPanels()
    {
        var run = GameRun.AsTester(level: 8);
        run.StartLevel();
        run.Settle();
        run.OpenTestPopup();
        return run;
    }

    public static List<T> On<T>(this GameRun run, string line) where T : Component =>
        [.. run.All<T>().Where(control => control.Node.Parent?.Name == line)];

    /// <summary>Types over the line's fields from the left, and taps the button that says the words.</summary>
    public static void Use(this GameRun run, string line, string words, params string[] texts)
    {
        foreach (var (field, text) in run.On<TextField>(line).Zip(texts))
            run.Enter(field, text);
        run.Tap(run.Reach(run.On<Button>(line).Single(button => button.Words().Value == words)));
    }

    public static void Enter(this GameRun run, TextField field, string text)
    {
        run.Type(run.Reach(field), text);
        run.Press(EditKey.Enter);
    }

    public static void Flip(this GameRun run, string line) => run.Tap(run.Reach(run.On<Toggle>(line).Single()));

    public static void Pick(this GameRun run, string line, string option)
    {
        run.Tap(run.Reach(run.On<DropDown>(line).Single()));
        run.Tap(option);
    }

    /// <summary>A button that acts on the number typed on its line.</summary>
    public static bool TakesTheNumber(Button button) =>
        button.Node.Name is "Add" or "Take" or "Set" or "Give" or "Go" or "Set interval";

    public static T Reach<T>(this GameRun run, T control) where T : Component
    {
        control.Node.FindAbove<ScrollView>()!.CentreOn(control.Node);
        run.Step();
        return control;
    }
}
