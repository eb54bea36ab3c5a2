namespace Whiskerline.Engine;

// An event goes to the nearest object, from the graphic under the pointer upwards, that has a handler for it.

/// <summary>Told when the pointer comes over this object or anything below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Told when the pointer is no longer over this object or anything below it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Takes a press.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that this object took ends, wherever the pointer is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when a press begins and ends on this object without turning into another's drag.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told, on the object that takes a drag, when the press has moved far enough to be one.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Takes a drag, and is told of each move.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Told when this object's drag ends.</summary>
public interface IEndDrag
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Told when a drag ends over this object.</summary>
public interface IDrop
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Takes the turns of the wheel.</summary>
public interface IWheel
{
    void OnWheel(PointerEvent pointer);
}
