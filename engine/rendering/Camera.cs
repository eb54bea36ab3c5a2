namespace Whiskerline.Engine;

/// <summary>A view of the world along its object's forward axis, orthographic or in perspective.</summary>
public sealed class Camera : Component
{
    /// <summary>The first running camera, by depth, of those marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => Runtime.Current.Stage.FindMainCamera();

    public bool IsMain { get; set; } = true;

    /// <summary>A camera with a greater depth draws on top.</summary>
    public int Depth { get; set; }

    /// <summary>The object layers that it shows.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Fills the screen first. Without one, what the cameras before it drew shows through.</summary>
    public Color? Background { get; set; }

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Which of <see cref="OrthographicSize"/> and <see cref="FieldOfView"/> describes the view.</summary>
    public bool IsOrthographic { get; set; } = true;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Meshes are cut off at both clip distances; flat pictures only at this one, in perspective.</summary>
    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    [Setting] private float? _aspect;
    private RenderTarget? _target;

    /// <summary>Width over height: that of the screen, or of the target being rendered, until it is set.</summary>
    public float Aspect
    {
        get => _aspect ?? (_target is null ? Screen.Aspect : _target.Size.X / _target.Size.Y);
        set => _aspect = value;
    }

    /// <summary>Screen pixels to one world unit; in perspective, at a distance of 1.</summary>
    public float PixelsPerUnit => PixelsPerUnitAt(1f);

    internal Matrix4x4 WorldToViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Gives pixels once x and y are divided by w, which is 1 or, in perspective, the distance.</summary>
    internal Matrix4x4 ViewToScreenMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(ScreenExtent / ViewExtentAt(1f));
            var center = ScreenExtent.AsVector2() / 2f;
            if (IsOrthographic)
                matrix.Translation = center.WithZ(0f);
            else
                (matrix.Z, matrix.W) = (new Vector4(center, 1f, 1f), Vector4.Zero);
            return matrix;
        }
    }

    internal Matrix4x4 WorldToScreenMatrix => WorldToViewMatrix * ViewToScreenMatrix;

    private Vector3 ScreenExtent => new(_target?.Size ?? Screen.Size, 1f);

    public float PixelsPerUnitAt(float distance) => ScreenExtent.Y / ViewExtentAt(distance).Y;

    /// <summary>
    /// Pixels from the bottom left; z is the distance in front of the camera, as in every conversion.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector4.Transform(point, WorldToScreenMatrix);
        return (seen.W == 0f ? Vector2.Zero : seen.AsVector2() / seen.W).WithZ(seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / ScreenExtent);

    public Vector3 ScreenToWorld(Vector2 point) => ScreenToWorld(new Vector3(point, 0f));

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / ScreenExtent;

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position
        + Transform.TransformDirection((point - new Vector3(0.5f, 0.5f, 0f)) * ViewExtentAt(point.Z));

    /// <summary>Draws the view into a target at once, image effects included, even if the camera is disabled.</summary>
    public void Render(RenderTarget target)
    {
        Runtime.Current.Ui.LayOut();
        _target = target;
        try
        {
            Runtime.Current.Stage.Render(this, target);
        }
        finally
        {
            _target = null;
        }
    }

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
            Runtime.Current.Stage.Cameras.Add(this);
        else
            Runtime.Current.Stage.Cameras.Remove(this);
    }

    private Vector3 ViewExtentAt(float distance)
    {
        var half = IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.RadiansPerDegree / 2f);
        return new Vector3(2f * half * Aspect, 2f * half, 1f);
    }
}
