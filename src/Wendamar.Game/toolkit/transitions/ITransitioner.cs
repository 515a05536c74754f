namespace Wendamar;

/// <summary>A screen that a <see cref="Transitior"/> moves into and out of.</summary>
public interface ITransitioner
{
    /// <summary>Runs while the cover is still down.</summary>
    IEnumerator BeforeEnter();

    /// <summary>Runs once the cover has lifted.</summary>
    IEnumerator AfterEnter();

    /// <summary>Called when the cover is fully down over this screen.</summary>
    void AfterExit();
}
