namespace DariVor.Engine.UI;

// An event starts at the graphic under the pointer and bubbles up to the first node with an enabled handler for it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told of the release wherever it happens, if its node took the press.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when the pointer is pressed and released over the same node.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when the pointer comes over, and leaves, its node or anything inside it.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A drag takes the gesture away from any other node that took the press.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
