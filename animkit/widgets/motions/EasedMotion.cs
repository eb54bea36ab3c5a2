/*
 * Supplies the two tweens of its base class, each from an easing type and that phase's duration.
 */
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

    /// <summary>
    /// Built on each read, so changed settings apply from the next phase.
    /// </summary>
    protected override ITween DownTween => Easing.Interpolate(easeDown, durationDown);

    protected override ITween UpTween => Easing.Interpolate(easeUp, durationUp);
}
