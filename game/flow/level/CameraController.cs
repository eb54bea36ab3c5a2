namespace Whiskerline.Game;

/// <summary>Frames each level, and carries points between the world camera and the UI camera.</summary>
public sealed class CameraController : SingletonMono<CameraController>
{
    public Camera? cam;
    public Camera? uiCam;

    /// <summary>World units kept in view around the walls.</summary>
    public float padding = 1.5f;

    /// <summary>Seconds that a smooth follow takes.</summary>
    public float smoothingCamera = 0.25f;

    public float anticipateTime = 0.25f;

    // The pitch and the yaw of a following camera.
    public float angle;
    public float orientation;

    public Vector3 offset;
    public bool stayBehind;
    public FramePhase updateType = FramePhase.PhysicsStep;

    /// <summary>The half-size that the camera kept in view before the first level; no level shows smaller.</summary>
    public Vector2? cachedOrthoMaintainSize { get; private set; }

    public void GoTo(LevelRoot? root)
    {
        if (cam is null || root?.map?.walls?.line is not { } outline)
            return;

        var area = outline.Bounds;
        cam.Transform.Position = area.Center - Vector3.UnitZ * (cam.NearClip + cam.FarClip) / 2f;
        cam.Transform.Forward = Vector3.UnitZ;
        if (cam.Get<CameraMaintainer>() is not { } maintainer)
            return;

        cachedOrthoMaintainSize ??= maintainer.orthoSize;
        maintainer.orthoSize = Vector2.Max(cachedOrthoMaintainSize.Value, area.Extents.XY() + new Vector2(padding));
        maintainer.MaintainCamera();
    }

    public void GoTo(Transform transform, bool instant) { }

    public Vector3 ConvertPosition(Vector3 position, bool worldToUI)
    {
        if (cam is null || uiCam is null)
            return position;

        var (from, to) = worldToUI ? (cam, uiCam) : (uiCam, cam);
        return to.ScreenToWorld(from.WorldToScreen(position));
    }

    public void Follow(Vector3 position, Vector3 forward, bool instant)
    {
        if (cam is null)
            return;

        var rotation = Rotations.About(Vector3.UnitY, orientation);
        if (stayBehind)
            rotation *= Rotations.FromTo(Vector3.UnitZ, forward);
        var target = position + rotation.Rotate(offset);
        var angles = new Vector3(angle, rotation.ToEuler().Y, 0f);

        var id = (cam, "follow");
        Tweens.Kill(id);
        if (instant)
        {
            (cam.Transform.Position, cam.Transform.EulerAngles) = (target, angles);
            return;
        }

        cam.Transform.TweenMove(target, smoothingCamera).During(updateType).WithId(id);
        cam.Transform.TweenRotate(angles, smoothingCamera).During(updateType).WithId(id);
    }

    /// <summary>The direction on the ground that a direction on the screen stands for.</summary>
    public Vector3 ConvertInputDirection(Vector2 screenDir) =>
        Rotations.About(Vector3.UnitY, cam?.Transform.EulerAngles.Y ?? 0f).Rotate(new(screenDir.X, 0f, screenDir.Y));

    protected override void OnValidate() => Follow(Vector3.Zero, Vector3.UnitZ, instant: true);
}
