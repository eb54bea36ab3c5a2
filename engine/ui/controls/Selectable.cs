namespace Whiskerline.Engine;

/// <summary>The base of the controls: follows the pointer and tints a graphic to show it.</summary>
public class Selectable : UiComponent, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private Color _fadeFrom;
    private Color _fadeTo;
    private float _fadeElapsed;

    /// <summary>The control's own switch; see also <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic on the same object, unless another is set.</summary>
    public Graphic? TargetGraphic
    {
        get => field ?? SceneObject?.Get<Graphic>();
        set;
    }

    public ControlColors Colors { get; set; } = new();

    /// <summary>The target graphic, when it is an image.</summary>
    public Image? Image => TargetGraphic as Image;

    /// <summary>Whether the control's own switch and every enclosing group allow it to be used.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>
    /// Whether the control came under the still pointer, or changed there, too lately to take a press: such a press
    /// began before it could be seen, and was meant for what was there before.
    /// </summary>
    public bool IsSettling => Runtime.Current.Ui.IsSettling(SceneObject);

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    private Color StateColor =>
        !IsInteractable ? Colors.Disabled
        : IsPressed ? Colors.Pressed
        : IsHovered ? Colors.Highlighted
        : Colors.Normal;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnEnable() => TargetGraphic?.StateTint = _fadeFrom = _fadeTo = StateColor;

    protected override void OnAfterFrame()
    {
        if (TargetGraphic is not { } graphic)
            return;

        if (StateColor is var wanted && wanted != _fadeTo)
            (_fadeFrom, _fadeTo, _fadeElapsed) = (graphic.StateTint, wanted, 0f);

        _fadeElapsed += Time.UnscaledDelta;
        graphic.StateTint = _fadeElapsed < Colors.FadeDuration
            ? Color.Lerp(_fadeFrom, _fadeTo, _fadeElapsed / Colors.FadeDuration)
            : _fadeTo;
    }

    protected override void OnDisable()
    {
        IsHovered = IsPressed = false;
        TargetGraphic?.StateTint = Color.White;
    }
}
