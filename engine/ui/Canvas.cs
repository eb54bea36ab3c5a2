namespace Whiskerline.Engine;

/// <summary>
/// Draws the graphics below it in hierarchy order. The outermost canvas covers the screen; one inside another is an
/// ordinary object until it overrides sorting, when it and all below it are drawn in their own turn, unmasked.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>World units in front of the camera.</summary>
    private const float Distance = 5f;

    /// <summary>An object's transform comes first among its components, and is neither a canvas nor a part of one.</summary>
    private const int FirstBesideTransform = 1;

    /// <summary>With a camera the canvas sorts among that camera's renderers; without, it lies over all.</summary>
    public Camera? Camera { get; set => UiSystem.Change(ref field, value); }

    /// <summary>Leaves the canvas where it is put in the world, instead of fitting it to the screen.</summary>
    public bool IsWorldSpace { get; set => UiSystem.Change(ref field, value); }

    public bool OverrideSorting { get; set => UiSystem.Change(ref field, value); }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The outermost canvas, which may be this one.</summary>
    public Canvas Root => SceneObject.Parent?.FindInParents<Canvas>(includeInactive: true)?.Root ?? this;

    /// <summary>The camera that takes this canvas's world positions to the screen; none for an overlay.</summary>
    public Camera? ViewingCamera =>
        Root is var root && root.IsWorldSpace ? root.Camera.IfAlive() ?? Camera.Main : root.Camera.IfAlive();

    /// <summary>Screen pixels to one layout pixel.</summary>
    public float ScaleFactor => Root.Transform.GetEnabled<CanvasScaler>()?.ScaleFactor ?? 1f;

    public override bool IsOverlay => !Root.IsWorldSpace && ViewingCamera is null;

    internal bool SortsItself => OverrideSorting || Root == this;

    protected override Bounds LocalBounds => new(RectTransform.Rect.Center.WithZ(0f), RectTransform.Size.WithZ(0f));

    /// <summary>Makes a root object with a canvas that fits 1080x1920 to the window and takes the pointer.</summary>
    public static Canvas Create(string name, Camera? camera = null)
    {
        var owner = new SceneObject(name, new RectTransform());
        owner.Add(new CanvasScaler());
        owner.Add(new Raycaster());

        // Fitted while nothing lies below it, so that fitting it again as it is enabled moves none of what will.
        var canvas = owner.Add(new Canvas { Camera = camera });
        canvas.FitToScreen();
        return canvas;
    }

    public override bool IsSeenBy(Camera camera) => Root.IsWorldSpace ? base.IsSeenBy(camera) : camera == ViewingCamera;

    protected override void OnEnable()
    {
        UiSystem.CountLayoutChange();
        Runtime.Current.Ui.Add(this);
        FitToScreen();
    }

    protected override void OnDisable()
    {
        UiSystem.CountLayoutChange();
        Runtime.Current.Ui.Remove(this);
    }

    protected internal override void Draw(DrawList list)
    {
        if (!SortsItself)
            return;

        var view = Runtime.Current.Stage.FlatViewOf(list);
        Draw(list, view, Transform, PartsOf(Transform), CanvasGroup.AlphaOf(Transform.Parent), clip: null);
        list.Clip = null;
    }

    internal void FitToScreen()
    {
        if (IsWorldSpace || Root != this)
            return;

        var scale = ScaleFactor;
        RectTransform.Size = Screen.Size / scale;
        var pivotOnScreen = Screen.Size * RectTransform.Pivot;
        if (ViewingCamera is { } camera)
        {
            Transform.Position = camera.ScreenToWorld(pivotOnScreen.WithZ(Distance));
            Transform.Rotation = camera.Transform.Rotation;
            Transform.LocalScale = new Vector3(scale / camera.PixelsPerUnitAt(Distance));
        }
        else
        {
            Transform.Position = pivotOnScreen.WithZ(0f);
            Transform.LocalScale = new Vector3(scale);
        }
    }

    /// <param name="view">The list's view, when graphics may keep their quads.</param>
    /// <param name="parts">The node's parts, which the caller has looked up already.</param>
    private static void Draw(DrawList list, Matrix4x4? view, Transform node, in Parts parts, float alpha, Rect? clip)
    {
        var (group, graphic, mask) = (parts.Group, parts.Graphic, parts.Mask);
        alpha *= group?.Alpha ?? 1f;
        if (alpha <= 0f)
            return;

        if (graphic is not null)
        {
            var color = graphic.Color * graphic.StateTint;
            list.Clip = clip;
            graphic.DrawOnCanvas(list, color.WithAlpha(color.A * alpha), view);
        }

        if (mask?.RectTransform.ScreenRect is { } window)
            clip = clip?.Intersect(window) ?? window;

        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActive && PartsOf(child) is { IsIncluded: true } childParts)
                Draw(list, view, child, childParts, alpha, clip);
        }
    }

    /// <summary>
    /// The first live group, graphic, mask and canvas of a node. Drawing and the pointer ask this of every node of
    /// every canvas in every frame, so its components are looked through once for all four.
    /// </summary>
    internal static Parts PartsOf(Transform node)
    {
        (CanvasGroup? group, Graphic? graphic, RectMask? mask, Canvas? canvas) = (null, null, null, null);
        var components = node.SceneObject.Components;
        for (var i = FirstBesideTransform; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsAlive)
                continue;

            group ??= component as CanvasGroup;
            graphic ??= component as Graphic;
            mask ??= component as RectMask;
            canvas ??= component as Canvas;
        }

        return new Parts(
            group is { Enabled: true } ? group : null,
            graphic is { Enabled: true } ? graphic : null,
            mask is { Enabled: true } ? mask : null,
            IsIncluded: canvas is null or { Enabled: true, OverrideSorting: false });
    }

    /// <summary>A node's group, graphic and mask, each if it is enabled.</summary>
    /// <param name="IsIncluded">Whether, as a child, the node belongs to the canvas above rather than to its own.</param>
    internal readonly record struct Parts(CanvasGroup? Group, Graphic? Graphic, RectMask? Mask, bool IsIncluded);
}
