namespace Glimmerdeep.Widgets;

/// <summary>
/// The kinds of press feedback. Normal ones go down on the press and up on the release; uniform ones play both
/// phases on the press, late ones on the release.
/// </summary>
public enum EUIMotionType
{
    Immediate = 0,
    NormalEase = 1,
    NormalCurve = 4,
    UniformEase = 6,
    UniformCurve = 9,
    LateEase = 10,
    LateCurve = 11,
}
