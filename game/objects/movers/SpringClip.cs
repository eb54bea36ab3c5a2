namespace Whiskerline.Game;

/// <summary>The one clip that a spring pad and a spring fist each have.</summary>
internal static class SpringClip
{
    /// <summary>Goes back to the first frame, and either plays on from it or rests on it.</summary>
    public static void Rewind(this SkeletonAnimation animation, bool isPlaying)
    {
        animation.ClipName = "";
        animation.ClipName = "animation";
        animation.TimeScale = isPlaying ? 1f : 0f;
    }
}
