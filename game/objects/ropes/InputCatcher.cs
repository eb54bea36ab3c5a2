namespace Whiskerline.Game;

/// <summary>Follows one finger at a time with the running level's swipe cutter.</summary>
public sealed class InputCatcher : Component
{
    static InputCatcher() => Runtime.ResetBetweenRuns(() => currentFinger = null);

    public static Finger? currentFinger { get; private set; }

    /// <summary>The running level's cutter, if there is a level.</summary>
    public static FingerSlicer? slicer => GameController.Current?.ActiveRoot?.slicer.IfAlive();

    private static Vector3? FingerInWorld =>
        currentFinger is { } finger && CameraController.Current?.cam is { IsAlive: true } camera
            ? camera.ScreenToWorld(finger.ScreenPosition) with { Z = 0f }
            : null;

    public void StartSlicing()
    {
        if (slicer is not { } cutter || FingerInWorld is not { } position)
            return;

        cutter.StartSlicing();
        cutter.MoveTo(position, overrideSlicing: false);
    }

    public void StopSlicing() => slicer?.StopSlicing();

    protected override void OnEnable()
    {
        StopSlicing();
        Unsubscribe();
        Fingers.Down.AddListener(OnFingerDown);
        Fingers.Up.AddListener(OnFingerUp);
    }

    protected override void OnDisable()
    {
        Unsubscribe();
        StopSlicing();
    }

    protected override void OnFrame()
    {
        if (FingerInWorld is { } position)
            slicer?.MoveTo(position);
    }

    /// <summary>A listener added twice would take each finger twice.</summary>
    private void Unsubscribe()
    {
        Fingers.Down.RemoveListener(OnFingerDown);
        Fingers.Up.RemoveListener(OnFingerUp);
    }

    private void OnFingerDown(Finger finger)
    {
        // A finger that was lifted while the catcher was disabled must not keep all later ones out.
        if (finger.StartedOverUI || (currentFinger is not null && currentFinger == Fingers.Current))
            return;

        currentFinger = finger;
        StartSlicing();
    }

    private void OnFingerUp(Finger finger)
    {
        if (finger != currentFinger)
            return;

        currentFinger = null;
        StopSlicing();
    }
}
