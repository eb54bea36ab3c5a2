namespace Whiskerline.Engine;

/// <summary>Turns the pointer's state, frame by frame, into events for the handlers under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>Screen pixels that a press may wander and still be a click.</summary>
    private const float DragThreshold = 10f;

    private readonly PointerEvent _pointer = new();
    private List<SceneObject> _entered = [];
    private List<SceneObject> _left = [];
    private SceneObject? _clickable;
    private SceneObject? _draggable;

    public void Route(SceneObject? hovered)
    {
        if (HasShrunkFromUnderPress())
            hovered = _pointer.Hovered;

        _pointer.Position = Input.PointerPosition;
        _pointer.Delta = Input.PointerDelta;
        _pointer.Wheel = Input.Wheel;
        _pointer.Hovered = hovered;

        Hover(hovered);
        if (Input.WasPointerPressed)
            Press(hovered);
        else if (Input.IsPointerDown || Input.WasPointerReleased)
            Move();

        if (Input.WasPointerReleased)
            Release(hovered);
        if (Input.Wheel != Vector2.Zero)
            Send<IWheel>(NearestWith<IWheel>(hovered), static (to, pointer) => to.OnWheel(pointer));
    }

    private static SceneObject? NearestWith<T>(SceneObject? from) where T : class
    {
        for (var current = from; current is not null; current = current.Parent)
        {
            for (var i = 0; i < current.Components.Count; i++)
            {
                if (current.Components[i] is T and Component { IsRunning: true })
                    return current;
            }
        }

        return null;
    }

    /// <summary>A button that shrinks when pressed must not slip from under a finger that rests on its edge.</summary>
    private bool HasShrunkFromUnderPress() =>
        _pointer is { Pressed: not null, Hovered: { IsRunning: true, Transform: RectTransform touched } }
        && Input.HasFocus
        && Vector2.Distance(Input.PointerPosition, _pointer.PressPosition) < DragThreshold
        && touched.IsWithin(_pointer.Pressed.Transform)
        && !touched.ContainsScreenPoint(Input.PointerPosition);

    private void Hover(SceneObject? hovered)
    {
        (_left, _entered) = (_entered, _left);
        _entered.Clear();
        for (var current = hovered; current is not null; current = current.Parent)
            _entered.Add(current);

        foreach (var target in _left)
        {
            if (!_entered.Contains(target))
                Send<IPointerExit>(target, static (to, pointer) => to.OnPointerExit(pointer));
        }

        foreach (var target in _entered)
        {
            if (!_left.Contains(target))
                Send<IPointerEnter>(target, static (to, pointer) => to.OnPointerEnter(pointer));
        }
    }

    private void Press(SceneObject? hovered)
    {
        _clickable = NearestWith<IPointerClick>(hovered);
        _draggable = NearestWith<IDrag>(hovered);
        _pointer.PressPosition = _pointer.Position;
        _pointer.Pressed = NearestWith<IPointerDown>(hovered) ?? _clickable;
        Send<IPointerDown>(_pointer.Pressed, static (to, pointer) => to.OnPointerDown(pointer));
    }

    private void Move()
    {
        if (_draggable is null || _pointer.Delta == Vector2.Zero)
            return;

        if (_pointer.Dragged is null)
        {
            if (Vector2.Distance(_pointer.Position, _pointer.PressPosition) < DragThreshold)
                return;

            // Scrolling a list by one of its buttons lets go of the button.
            if (_pointer.Pressed != _draggable)
                EndPress();
            if (_clickable != _draggable)
                _clickable = null;
            _pointer.Dragged = _draggable;
            Send<IBeginDrag>(_draggable, static (to, pointer) => to.OnBeginDrag(pointer));
        }

        Send<IDrag>(_draggable, static (to, pointer) => to.OnDrag(pointer));
    }

    private void Release(SceneObject? hovered)
    {
        EndPress();
        if (_clickable == NearestWith<IPointerClick>(hovered))
            Send<IPointerClick>(_clickable, static (to, pointer) => to.OnPointerClick(pointer));

        if (_pointer.Dragged is not null)
        {
            Send<IDrop>(NearestWith<IDrop>(hovered), static (to, pointer) => to.OnDrop(pointer));
            Send<IEndDrag>(_pointer.Dragged, static (to, pointer) => to.OnEndDrag(pointer));
        }

        _clickable = _draggable = _pointer.Dragged = null;
    }

    private void EndPress()
    {
        Send<IPointerUp>(_pointer.Pressed, static (to, pointer) => to.OnPointerUp(pointer));
        _pointer.Pressed = null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class
    {
        if (target?.Get<T>() is null)
            return;

        // A copy, because a handler may add or remove components.
        foreach (var handler in target.GetAll<T>())
        {
            if (handler is Component { IsRunning: true })
                Log.Guard(static send => send.call(send.handler, send._pointer), (call, handler, _pointer));
        }
    }
}
