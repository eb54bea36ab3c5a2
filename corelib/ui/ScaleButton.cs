using System.Collections;

namespace CorvaneExtra;

/// <summary>A button that answers the pointer with its size, not its colour.</summary>
public class ScaleButton : Selectable, IPointerClick
{
    /// <summary>The pressed size as a share of the resting size.</summary>
    public float scale = 0.8f;

    /// <summary>Seconds of each change of size.</summary>
    public float time = 0.1f;

    public Signal onClick = new();

    /// <summary>The resting scale.</summary>
    public Vector3 Scale0 { get; private set; }

    /// <summary>The change of size that is under way, if any.</summary>
    public Routine? ScaleRoutine { get => field is { IsDone: false } ? field : null; private set; }

    public bool GoingDown { get; private set; }

    /// <summary>The pointer has been released, and growing back is pending or under way.</summary>
    public bool GoingUp { get; private set; }

    /// <summary>Whether the button takes presses. The component's own switch is on <see cref="Component"/>.</summary>
    public new bool Enabled => Interactable;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!Enabled)
            return;

        (GoingDown, GoingUp) = (true, false);
        ScaleTo(scale, time, up: false);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        GoingUp = true;
        if (!GoingDown)
            ScaleTo(1, time, up: true);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Enabled)
            onClick.Invoke();
    }

    /// <summary>Changes to <paramref name="f"/> times the resting size over <paramref name="t"/> seconds.</summary>
    public void ScaleTo(float f, float t, bool up)
    {
        ScaleRoutine?.Stop();
        ScaleRoutine = StartRoutine(DoScaleTo(f, t, up));
    }

    public void OnScaleDone(bool isUpDone)
    {
        if (isUpDone)
        {
            GoingUp = false;
            return;
        }

        GoingDown = false;
        if (GoingUp || !Input.IsPointerDown)
            ScaleTo(1, time, up: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scale0 = Transform.LocalScale;
        Colors = Colors with { Highlighted = Colors.Normal, Pressed = Colors.Normal };
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAllRoutines();
        GoingDown = GoingUp = false;
        Transform.LocalScale = Scale0;
    }

    private IEnumerator DoScaleTo(float f, float t, bool up)
    {
        var (start, target) = (Transform.LocalScale, Scale0 * f);
        var elapsed = 0f;
        while (elapsed <= t)
        {
            Transform.LocalScale = Vector3.Lerp(start, target, Maths.InverseLerp(0, t, elapsed));
            elapsed += Time.Delta;
            yield return null;
        }

        // The last frame seldom falls on the very end; without this the button would rest a little too small.
        Transform.LocalScale = target;
        OnScaleDone(up);
    }
}
