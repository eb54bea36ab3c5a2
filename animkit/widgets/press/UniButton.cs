/*
 * Passes pointer events both to the base button and to one `PressFeedback`, which holds the press
 * state and the motions. `OnStart` builds the motions and records the scale of the affected
 * object, and the pointer handlers then drive the feedback by passing it this button. The feedback
 * also decides whether a click reaches the base class.
 */
namespace Glimmerdeep.Widgets;

/// <summary>
/// A button that moves when it is pressed. A press that slides off never clicks, even if it comes back.
/// </summary>
public class UniButton : Button, IButton, IAffect
{
    public EPivot pivot = EPivot.MiddleCenter;
    public bool isMotion;
    public bool allowMotionDisable;
    public EUIMotionType motionType;
    public EUIMotionType motionTypeDisable;

    /// <summary>The motion scales the target graphic; otherwise it scales <see cref="affectObject"/>.</summary>
    public bool isAffectToSelf = true;

    public RectTransform? affectObject;

    /// <summary>The curves of the <see cref="EUIMotionType.UniformCurve"/> kind.</summary>
    public AnimationCurve curveDown = AnimationCurve.Constant(1), curveUp = AnimationCurve.Constant(1);

    private readonly PressFeedback _press = new();

    public EPivot Pivot => pivot;
    public bool IsMotion { get => isMotion; set => isMotion = value; }
    public bool AllowMotionDisable => allowMotionDisable;
    public bool IsRelease => _press.IsRelease;
    public bool IsPrevent => _press.IsPrevent;
    public EUIMotionType MotionType => motionType;
    public EUIMotionType MotionTypeDisable => motionTypeDisable;
    public IMotion? Motion => _press.Motion;
    public IMotion? MotionDisable => _press.MotionDisable;

    public Vector3 DefaultScale { get; set; }
    public bool IsAffectToSelf => isAffectToSelf;
    /// <summary>
    /// With `isAffectToSelf` set and no target graphic this is null; it does not fall back to
    /// `affectObject`.
    /// </summary>
    public RectTransform? AffectObject => isAffectToSelf ? TargetGraphic?.RectTransform : affectObject;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _press.Press(this);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // Once the press counts as released, a further pointer-up reaches neither the base button
        // nor the feedback.
        if (IsRelease)
            return;

        base.OnPointerUp(pointer);
        _press.Release(this);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        _press.Leave(this, pointer);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        // Without the feedback's consent the base handler is not called, so the click ends here.
        if (_press.AllowsClick)
            base.OnPointerClick(pointer);
    }

    protected override void OnAdded() => SceneObject.GetOrAdd<Image>();

    protected override void OnStart()
    {
        base.OnStart();
        BuildMotions();
        // With nothing to affect, the scale falls back to one on each axis.
        DefaultScale = AffectObject?.LocalScale ?? Vector3.One;
    }

    protected virtual void BuildMotions() => _press.BuildMotions(this, curveDown, curveUp);
}
