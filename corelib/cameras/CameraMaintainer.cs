namespace CorvaneExtra;

/// <summary>Fits the view of the camera on its object to the screen's shape.</summary>
public class CameraMaintainer : Component
{
    /// <summary>The half-width and half-height to fit, in world units.</summary>
    public Vector2 orthoSize = new(9f, 16f);

    /// <summary>The horizontal and vertical angles to fit, in degrees.</summary>
    public Vector2 perspFOV = new(40f, 60f);

    /// <summary>Off, both extents are always in view; on, the view never exceeds either.</summary>
    public bool isMax;

    private Camera? _cam;
    private Vector2 _fittedScreen;

    public Camera? cam => _cam = _cam.IfAlive() ?? Get<Camera>();

    public void MaintainCamera()
    {
        _fittedScreen = Screen.Size;
        if (cam is not { Aspect: not (0f or float.NaN) } camera)
            return;

        if (camera.IsOrthographic)
        {
            camera.OrthographicSize = Combine(orthoSize.Y, orthoSize.X / camera.Aspect);
        }
        else
        {
            var halfWidth = MathF.Tan(float.DegreesToRadians(perspFOV.X) / 2f);
            var fit = float.RadiansToDegrees(2f * MathF.Atan(halfWidth / camera.Aspect));
            camera.FieldOfView = Combine(perspFOV.Y, fit);
        }
    }

    protected override void OnCreate() => MaintainCamera();

    protected override void OnEnable() => MaintainCamera();

    protected override void OnFrame()
    {
        // Unlike a phone's screen, a window can change its shape in the middle of a level.
        if (Screen.Size != _fittedScreen)
            MaintainCamera();
    }

    private float Combine(float byHeight, float byWidth) =>
        isMax ? MathF.Min(byHeight, byWidth) : MathF.Max(byHeight, byWidth);
}
