namespace Wendamar;

/// <summary>A popup, whatever its states are.</summary>
interface IPopup : IOnNode
{
    /// <summary>It has entered and takes input.</summary>
    bool IsIdle { get; }
}
