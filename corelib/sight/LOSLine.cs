namespace CorvaneExtra;

/// <summary>One ray of a sight cone.</summary>
public sealed class LOSLine
{
    /// <summary>Degrees from the view direction, about the up vector.</summary>
    public float angle;

    /// <summary>From 0 for the first ray to 1 for the last.</summary>
    public float sweepRatio;

    public Vector3 start;

    /// <summary>The end at full reach.</summary>
    public Vector3 farEnd;

    /// <summary>Where the ray is stopped; the far end if it is free.</summary>
    public Vector3 nearEnd;

    public float nearDistance;
    public bool isHitObstruct;
    public CastHit3D hitObstruct;
    public bool isHitTarget;
    public CastHit3D hitTarget;
}
