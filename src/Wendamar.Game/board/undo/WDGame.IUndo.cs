namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>The record of one action of the player, with all that is needed to take it back.</summary>
    public interface IUndo
    {
        EUNDO EType { get; }
    }
}
