namespace Tarvik.Platform.Engine.Input;

// A pointer event goes to the nearest object, from the one that was hit upwards, with a running component that answers it.

public interface IClickable
{
    /// <summary>Pressed and released on this object, with no drag between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IPressable
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press ended, wherever that was, or turned into a drag of another object.</summary>
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Unlike the other events, these reach every ancestor of what the pointer is over.</summary>
public interface IHoverable
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDraggable
{
    /// <summary>The pointer went down here, and may or may not go on to drag.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    /// <summary>The event's delta is the whole way from the press.</summary>
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IDropTarget
{
    /// <summary>A drag ended over this object. It comes before the dragged object's own end of drag.</summary>
    void OnDrop(PointerEvent pointer);
}

public interface IWheelTarget
{
    void OnWheel(PointerEvent pointer);
}
