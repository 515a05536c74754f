namespace Wendamar;

/// <summary>A pool that can take back all that it has handed out.</summary>
public interface ICache
{
    void ReleaseAll();
}
