namespace Whiskerline.Engine;

/// <summary>An orthographic view of the world along its object's forward axis, filling the screen.</summary>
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

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    [Setting] private float? _aspect;

    /// <summary>Width over height: the screen's, until it is set.</summary>
    public float Aspect
    {
        get => _aspect ?? Screen.Aspect;
        set => _aspect = value;
    }

    /// <summary>Screen pixels to one world unit.</summary>
    public float PixelsPerUnit => Screen.Height / (2f * OrthographicSize);

    internal Matrix4x4 WorldToScreenMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Matrix4x4.CreateScale(ScreenExtent / ViewExtent)
        * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2f, 0f));

    private static Vector3 ScreenExtent => new(Screen.Size, 1f);
    private Vector3 ViewExtent => new(2f * OrthographicSize * Aspect, 2f * OrthographicSize, 1f);

    /// <summary>
    /// Pixels from the bottom left; z is the distance in front of the camera, as in every conversion.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point) => Vector3.Transform(point, WorldToScreenMatrix);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / ScreenExtent);

    public Vector3 ScreenToWorld(Vector2 point) => ScreenToWorld(new Vector3(point, 0f));

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / ScreenExtent;

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position + Transform.TransformDirection((point - new Vector3(0.5f, 0.5f, 0f)) * ViewExtent);

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
            Runtime.Current.Stage.Cameras.Add(this);
        else
            Runtime.Current.Stage.Cameras.Remove(this);
    }
}
