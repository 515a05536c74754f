namespace Wendamar.Engine;

/// <summary>A component that hears what the pointer does to the <see cref="Widget"/> on its node.</summary>
public interface IPointerHandler
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }

    void OnPointerDown(Pointer pointer) { }

    /// <summary>The press that began here is over, wherever it ended and also when it turned into a drag.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>The press began and ended on this widget.</summary>
    void OnPointerClick(Pointer pointer) { }
}
