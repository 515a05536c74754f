namespace Wendamar;

/// <summary>Passes a report on without changing anything.</summary>
public sealed class JustListener : RTResizeInvoker.ABSMBListener
{
    protected override void LayOut(Vector2 reported) { }
}
