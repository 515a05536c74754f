namespace Wendamar;

/// <summary>A change of screen under a cover. Its driver reads the status after each step of the routine.</summary>
public abstract class Transitior : Component
{
    public abstract IEnumerator TransitionAction(ITransitioner? _out, ITransitioner? _in);

    public abstract MBTransitiorStatus Status();
}
