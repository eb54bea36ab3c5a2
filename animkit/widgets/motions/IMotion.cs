using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>Scales a UI element away from its resting scale and back in answer to a press.</summary>
public interface IMotion
{
    /// <summary>The pressed scale as a multiple of the resting scale.</summary>
    Vector3 PercentScaleDown { get; }

    /// <summary>The clock of the motion's tweens: real time, so that menus answer while the game is paused.</summary>
    IScheduler? UnuseScaleScheduler { get; }

    void MotionUp(Vector3 defaultScale, RectTransform affectObject);

    void MotionDown(Vector3 defaultScale, RectTransform affectObject);
}
