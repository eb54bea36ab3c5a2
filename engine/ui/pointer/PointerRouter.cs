namespace Whiskerline.Engine;

/// <summary>Turns the pointer's state, frame by frame, into events for the handlers under it.</summary>
/// <param name="objectAt">The object of the frontmost graphic at a screen point, if any.</param>
internal sealed class PointerRouter(Func<Vector2, SceneObject?> objectAt)
{
    /// <summary>Screen pixels that a press may wander and still be a click.</summary>
    private const float DragThreshold = 10f;

    /// <summary>
    /// Real seconds for which a control that appears or changes under a still pointer takes no press: less than
    /// anyone needs to see it and decide to press it, and more than the rest of a burst of clicks meant for what was
    /// there before.
    /// </summary>
    private const float SettleSeconds = 0.25f;

    private readonly PointerEvent _pointer = new();
    private List<SceneObject> _entered = [];
    private List<SceneObject> _left = [];
    private SceneObject? _clickable;
    private SceneObject? _draggable;

    // What a click under the pointer would do, since when and from where, and what it would do when the press began.
    private ClickLook _look;
    private float _lookChangedAt = float.NegativeInfinity;
    private Vector2 _lookChangedWhere;
    private ClickLook _pressedLook;

    /// <summary>Whether the control came under the still pointer, or changed there, too lately to take a press.</summary>
    /// <param name="hovered">What the pointer is over now, which may have changed since the last routing.</param>
    public bool IsSettling(SceneObject? control, SceneObject? hovered)
    {
        if (control is null)
            return false;

        // A change not yet seen is seen with the next press, which it then holds back.
        var look = ClickLook.Of(NearestWith<IPointerClick>(hovered));
        return look != _look ? look.Control == control : IsNew(control);
    }

    public void Route(SceneObject? hovered)
    {
        if (HasShrunkFromUnderPress())
            hovered = _pointer.Hovered;

        _pointer.Position = Input.PointerPosition;
        _pointer.Delta = Input.PointerDelta;
        _pointer.Wheel = Input.Wheel;
        _pointer.Hovered = hovered;

        Hover(hovered);
        WatchClickLook(hovered);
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

    private bool IsNew(SceneObject control) =>
        _look.Control == control && Time.UnscaledNow - _lookChangedAt < SettleSeconds;

    /// <summary>
    /// Notes when what a click would do changes under the pointer: a control appears there, or becomes usable, or is
    /// given another action. A change that the pointer's own move brought about is none.
    /// </summary>
    private void WatchClickLook(SceneObject? hovered)
    {
        var look = ClickLook.Of(NearestWith<IPointerClick>(hovered));
        if (look == _look)
        {
            // A pointer that has moved on since aims at what it sees.
            if (Vector2.Distance(Input.PointerPosition, _lookChangedWhere) >= DragThreshold)
                _lookChangedAt = float.NegativeInfinity;
            return;
        }

        _lookChangedAt = HasChangedUnderPointer(_look) ? Time.UnscaledNow : float.NegativeInfinity;
        _lookChangedWhere = Input.PointerPosition;
        _look = look;
    }

    /// <summary>
    /// Whether the controls changed rather than the pointer moved to another. A pointer that moved far was aimed; one
    /// that trembled, or a finger that tapped again a little aside, was not, if the change is also where it was.
    /// </summary>
    private bool HasChangedUnderPointer(ClickLook before)
    {
        if (!Input.HasFocus || !Runtime.Current.Input.Before.HasFocus)
            return false;

        var delta = Input.PointerDelta;
        if (delta == Vector2.Zero)
            return true;

        return delta.Length() < DragThreshold
            && ClickLook.Of(NearestWith<IPointerClick>(objectAt(Input.PointerPosition - delta))) != before;
    }

    private void Press(SceneObject? hovered)
    {
        _clickable = NearestWith<IPointerClick>(hovered);
        _draggable = NearestWith<IDrag>(hovered);
        _pointer.PressPosition = _pointer.Position;
        _pointer.Pressed = NearestWith<IPointerDown>(hovered) ?? _clickable;
        _pressedLook = _look;

        // A press that began before the control was there to be seen was meant for something else.
        if (_clickable is { } clickable && IsNew(clickable))
        {
            if (_pointer.Pressed?.Transform.IsWithin(clickable.Transform) == true)
                _pointer.Pressed = null;
            _clickable = null;
        }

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

        // Nor does a control click that was given another action, or made usable, while it was held.
        if (_clickable == NearestWith<IPointerClick>(hovered) && ClickLook.Of(_clickable) == _pressedLook)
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

    /// <summary>What a click on a control would do: which control, whether it can be used, and which action.</summary>
    private readonly record struct ClickLook(SceneObject? Control, bool IsUsable, int ActionVersion)
    {
        public static ClickLook Of(SceneObject? control) => control is null
            ? default
            : new(
                control, control.Get<Selectable>()?.IsInteractable ?? true, control.Get<Button>()?.ActionVersion ?? 0);
    }
}
