namespace Glimmerdeep.Widgets;

/// <summary>
/// A tab: a toggle that is pressed like a <see cref="UniButton"/> and changes its look with its value.
/// </summary>
public class UniTap : Toggle, IToggle, IToggleAffect
{
    public EPivot pivot = EPivot.MiddleCenter;

    /// <summary>Shown while the tab is on and while it is off, from its first change on.</summary>
    public List<RectTransform> activeObjects = [], deactiveObjects = [];

    public bool isSwitchSprite;
    public Sprite? activeSprite;
    public Sprite? deactiveSprite;

    /// <summary>
    /// The motion and the sprites act on the target graphic; otherwise on <see cref="affectObject"/>.
    /// </summary>
    public bool isAffectToSelf = true;

    public Image? affectObject;

    /// <summary>
    /// The tab changes size with its value: in its layout, and by scaling <see cref="affectObject"/>.
    /// </summary>
    public bool isExpan;

    public bool isExpanLayout;
    public LayoutElement? layoutElement;

    /// <summary>The flexible width and height while on and while off.</summary>
    public Vector2 valueExpand = Vector2.One, valueFlexible = -Vector2.One;

    public Vector3 selectedScale;
    public Vector3 unSelectedScale;

    public bool isMotion;
    public bool allowMotionDisable;
    public EUIMotionType motionType;
    public EUIMotionType motionTypeDisable;

    /// <summary>The curves of the <see cref="EUIMotionType.UniformCurve"/> kind.</summary>
    public AnimationCurve curveDown = AnimationCurve.Constant(1), curveUp = AnimationCurve.Constant(1);

    private readonly PressFeedback _press = new();

    public List<RectTransform> ActiveObjects { get => activeObjects; set => activeObjects = value; }
    public List<RectTransform> DeactiveObjects { get => deactiveObjects; set => deactiveObjects = value; }
    public bool IsSwitchSprite => isSwitchSprite;
    public Sprite? ActiveSprite { get => activeSprite; set => activeSprite = value; }
    public Sprite? DeactiveSprite { get => deactiveSprite; set => deactiveSprite = value; }
    public Image? TargetGraphicImage => TargetGraphic as Image;
    public Image? GraphicImage => CheckGraphic as Image;

    public bool IsExpan => isExpan;
    public LayoutElement? LayoutElement => layoutElement;
    public Vector2 ValueExpand => valueExpand;
    public Vector2 ValueFlexible => valueFlexible;
    public Vector3 SelectedScale => selectedScale;
    public Vector3 UnSelectedScale => unSelectedScale;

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
    public RectTransform? AffectObject => (isAffectToSelf ? TargetGraphic : affectObject)?.RectTransform;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _press.Press(this);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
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
        if (_press.AllowsClick)
            base.OnPointerClick(pointer);
    }

    protected override void OnAdded() => SceneObject.GetOrAdd<Image>();

    protected override void OnEnable()
    {
        base.OnEnable();
        ValueChanged.AddListener(ShowValue);
    }

    protected override void OnStart()
    {
        base.OnStart();
        BuildMotions();
        DefaultScale = unSelectedScale = AffectObject?.LocalScale ?? Vector3.One;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ValueChanged.RemoveListener(ShowValue);
    }

    protected virtual void BuildMotions() => _press.BuildMotions(this, curveDown, curveUp);

    // An earlier listener may have changed the value again, so the argument is not to be trusted.
    private void ShowValue(bool _)
    {
        foreach (var element in activeObjects)
            element.IfAlive()?.SceneObject.SetActive(IsOn);
        foreach (var element in deactiveObjects)
            element.IfAlive()?.SceneObject.SetActive(!IsOn);

        if (isSwitchSprite)
            (isAffectToSelf ? TargetGraphicImage : affectObject)?.Sprite = IsOn ? activeSprite : deactiveSprite;
        if (isExpan)
            Resize();
    }

    private void Resize()
    {
        if (isExpanLayout && layoutElement is not null)
        {
            // A negative size is not in use, and stays so.
            var size = IsOn ? valueExpand : valueFlexible;
            if (layoutElement.FlexibleWidth >= 0)
                layoutElement.FlexibleWidth = size.X;
            if (layoutElement.FlexibleHeight >= 0)
                layoutElement.FlexibleHeight = size.Y;
        }

        if (!isAffectToSelf && AffectObject is { } element)
            element.LocalScale = DefaultScale = IsOn ? selectedScale : unSelectedScale;
    }
}
