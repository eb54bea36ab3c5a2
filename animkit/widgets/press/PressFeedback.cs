namespace Glimmerdeep.Widgets;

/// <summary>What buttons and tabs share: the state of the present press, and the motions that it plays.</summary>
internal sealed class PressFeedback
{
    public IMotion? Motion { get; private set; }
    public IMotion? MotionDisable { get; private set; }
    public bool IsRelease { get; private set; }
    public bool IsPrevent { get; private set; }

    public bool AllowsClick => !(IsRelease && IsPrevent);

    public void BuildMotions(IUniDynamic control, AnimationCurve curveDown, AnimationCurve curveUp)
    {
        if (!control.IsMotion)
            return;

        Motion = Build(control.MotionType, Motion);
        if (control.AllowMotionDisable)
            MotionDisable = Build(control.MotionTypeDisable, MotionDisable);

        // A motion of the right kind is kept, with whatever tuning it has been given.
        IMotion? Build(EUIMotionType type, IMotion? present) => type switch
        {
            EUIMotionType.Immediate => present as MotionImmediate ?? new(),
            EUIMotionType.NormalEase => present as MotionEase ?? new(),
            EUIMotionType.NormalCurve => present as MotionCurve ?? new(),
            EUIMotionType.UniformEase => present as UniformMotionEase ?? new(),
            EUIMotionType.UniformCurve => present as UniformMotionCurve ?? new(curveDown, curveUp),
            EUIMotionType.LateEase => present as LateMotionEase ?? new(),
            EUIMotionType.LateCurve => present as LateMotionCurve ?? new(),
            _ => present,
        };
    }

    public void Press<T>(T control) where T : Selectable, IUniDynamic, IAffect
    {
        IsRelease = IsPrevent = false;
        if (control.AffectObject is { } element)
            MotionOf(control)?.MotionDown(control.DefaultScale, element);
    }

    public void Release<T>(T control) where T : Selectable, IUniDynamic, IAffect
    {
        IsRelease = true;
        if (control.AffectObject is { } element)
            MotionOf(control)?.MotionUp(control.DefaultScale, element);
    }

    /// <summary>A press that slides off is released there and then, and cannot become a click any more.</summary>
    public void Leave(Selectable control, PointerEvent pointer)
    {
        if (IsRelease)
            return;

        IsPrevent = true;
        control.OnPointerUp(pointer);
    }

    private IMotion? MotionOf<T>(T control) where T : Selectable, IUniDynamic =>
        !control.IsMotion ? null
        : !control.Interactable && control.AllowMotionDisable ? MotionDisable
        : Motion;
}
