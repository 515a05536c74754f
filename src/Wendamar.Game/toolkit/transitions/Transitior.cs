namespace Wendamar;

/// <summary>A change of screen under a cover. Its driver steps the routine and reads the status after each step.</summary>
public abstract class Transitior : Component
{
    public abstract IEnumerator TransitionAction(ITransitioner? t_out, ITransitioner? t_in);

    public abstract MBTransitiorStatus Status();
}
