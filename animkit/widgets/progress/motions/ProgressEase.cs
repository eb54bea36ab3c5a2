using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>Moves a bar along an easing curve.</summary>
public sealed class ProgressEase : ProgressMotion
{
    public Easing.Type ease = Easing.Type.InQuad;

    protected override ITween Lasting(float seconds) => Easing.Interpolate(ease, seconds);
}
