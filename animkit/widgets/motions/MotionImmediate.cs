/*
 * Writes the local scale directly on press and release, using no tween or scheduler.
 */
using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>Jumps to the pressed scale and back.</summary>
public sealed class MotionImmediate : IMotion
{
    public Vector3 percentScaleDown = new(0.95f, 0.95f, 1);

    public Vector3 PercentScaleDown => percentScaleDown;

    public IScheduler? UnuseScaleScheduler { get; set; }

    public void MotionUp(Vector3 defaultScale, RectTransform affectObject) => affectObject.LocalScale = defaultScale;

    /// <summary>
    /// With the default factors, a resting scale of (2, 2, 1) becomes (1.9, 1.9, 0).
    /// </summary>
    public void MotionDown(Vector3 defaultScale, RectTransform affectObject) =>
        affectObject.LocalScale = (defaultScale * percentScaleDown) with { Z = 0 };
}
