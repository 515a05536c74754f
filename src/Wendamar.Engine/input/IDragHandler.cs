namespace Wendamar.Engine;

/// <summary>A component that takes over a press on its node, or on a widget under it, once the pointer moves.</summary>
public interface IDragHandler
{
    void OnDrag(Pointer pointer, Vector2 from);

    void OnDragEnd() { }
}
