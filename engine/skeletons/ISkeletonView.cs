namespace Whiskerline.Engine;

/// <summary>A component that shows an animated skeleton, in the world or on a canvas.</summary>
public interface ISkeletonView
{
    /// <summary>Giving it other data initialises it again.</summary>
    SkeletonData? Data { get; set; }

    /// <summary>
    /// The current clip, or "" for none. Setting it starts that clip with <see cref="Loop"/>, unless it is already
    /// playing so. "" stops playing; a name that the data lacks changes nothing.
    /// </summary>
    string ClipName { get; set; }

    /// <summary>Whether the clips that are started from now on repeat.</summary>
    bool Loop { get; set; }

    float TimeScale { get; set; }

    /// <summary>The skin that is put on now and at each initialisation; "" for the data's first.</summary>
    string SkinName { get; set; }

    ClipState State { get; }

    /// <summary>The figure. There is none without <see cref="Data"/>.</summary>
    Skeleton Skeleton { get; }

    bool HasClip(string name);

    /// <summary>Starts over with a new figure, and the clip last named from its beginning. Listeners stay.</summary>
    void Initialize();

    /// <summary>Poses the figure now, as drawing it would.</summary>
    void ApplyPose();
}
