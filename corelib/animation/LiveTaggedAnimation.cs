namespace CorvaneExtra;

/// <summary>One running sprite animation: the handle that stops it and hears of its end.</summary>
public sealed class LiveTaggedAnimation
{
    public required TagAnimator animator;
    public required Routine frameRoutine;
    public required string tag;

    /// <summary>The seconds that were asked for.</summary>
    public required float time;

    public required ITagAnimated animated;
    public required string guid;
    public Action? onFinished;

    public void Stop(bool alsoFinished = false) => animator.StopAnimation(this, alsoFinished);

    public void OnAnimationFinished() => Log.Guard(onFinished);
}
