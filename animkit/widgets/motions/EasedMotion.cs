using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>A motion whose phases follow easing curves.</summary>
public abstract class EasedMotion : TweenedMotion
{
    public Easing.Type easeDown = Easing.Type.OutQuad;
    public Easing.Type easeUp = Easing.Type.OutQuad;

    protected EasedMotion(Timing timing) : base(timing)
    {
    }

    protected override ITween DownTween => Easing.Interpolate(easeDown, durationDown);

    protected override ITween UpTween => Easing.Interpolate(easeUp, durationUp);
}

/// <summary>Eases down on the press and back on the release.</summary>
public sealed class MotionEase() : EasedMotion(Timing.Normal);

/// <summary>Swells and eases back as soon as it is pressed.</summary>
public sealed class UniformMotionEase() : EasedMotion(Timing.Uniform);

/// <summary>Swells and eases back when it is released.</summary>
public sealed class LateMotionEase() : EasedMotion(Timing.Late);
