namespace Glimmerdeep.Widgets;

/// <summary>A control that answers a press with a motion.</summary>
public interface IUniDynamic
{
    EPivot Pivot { get; }

    bool IsMotion { get; set; }

    /// <summary>Whether the control has a motion of its own for presses while it is switched off.</summary>
    bool AllowMotionDisable { get; }

    /// <summary>The present press has been released, or counts as released.</summary>
    bool IsRelease { get; }

    /// <summary>The present press left the control before its release, so it will not click.</summary>
    bool IsPrevent { get; }

    EUIMotionType MotionType { get; }

    EUIMotionType MotionTypeDisable { get; }

    IMotion? Motion { get; }

    IMotion? MotionDisable { get; }
}
