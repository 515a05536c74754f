namespace Wendamar.LocalServices;

/// <summary>Where the stand-ins time their answers and show their sheets. It enters the scene on first use.</summary>
sealed class ServiceDesk(World world)
{
    /// <summary>In front of all that the game draws.</summary>
    public const int BannerOrder = 400;

    public const int SheetOrder = BannerOrder + 1;

    Canvas Layer => field ??= Canvas.CoverStage(world.Scene.Root.Child("local services"), BannerOrder);

    /// <summary>A node as large as the stage, measured in stage pixels.</summary>
    public Node Stage => Layer.Node;

    /// <summary>Answers as the conduct says, in a later frame at the soonest.</summary>
    public void Answer(Conduct conduct, Action success, Action? failure = null)
    {
        if (!conduct.NeverAnswers)
            Layer.StartRoutine(After(conduct.Delay, conduct.Succeeds ? success : failure));
    }

    static IEnumerator After(float seconds, Action? answer)
    {
        yield return Wait.RealSeconds(seconds);
        answer?.Invoke();
    }
}
