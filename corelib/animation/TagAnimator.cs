using System.Collections;

namespace CorvaneExtra;

/// <summary>Steps a sprite renderer through the frames of an animation that is chosen by its tag.</summary>
public sealed class TagAnimator : Component
{
    public List<TaggedAnimation>? animations;
    [Transient] public List<LiveTaggedAnimation> liveAnimations = [];

    /// <summary>Plays on the first animator on or below the animated component; null when there is none.</summary>
    public static LiveTaggedAnimation? Animate(ITagAnimated? ia, string tag, float time) =>
        ia is Component { IsAlive: true } owner ? owner.FindInChildren<TagAnimator>()?.DoAnimate(ia, tag, time) : null;

    /// <summary>The tags of every animated component on this object, repetitions kept.</summary>
    public List<string> GetTags() => [.. GetAll<ITagAnimated>().SelectMany(animated => animated.Tags)];

    /// <summary>
    /// Shows the first frame now and the last after <paramref name="time"/> seconds; null if there is nothing to
    /// play. A lone frame is held for the time, so that its end can still be heard.
    /// </summary>
    public LiveTaggedAnimation? DoAnimate(ITagAnimated ia, string tag, float time)
    {
        var frames = animations?.Find(animation => animation.tag == tag)?.sprites;
        if (time < 0 || frames is null or [] || ia.Renderer is not { IsAlive: true } renderer)
            return null;

        var guid = Guid.NewGuid().ToString();
        var live = new LiveTaggedAnimation
        {
            animator = this,
            frameRoutine = StartRoutine(ShowFrames(renderer, frames, time, guid)),
            tag = tag,
            time = time,
            animated = ia,
            guid = guid,
        };
        liveAnimations.Add(live);
        return live;
    }

    /// <summary>The renderer keeps the frame shown last.</summary>
    public void StopAnimation(LiveTaggedAnimation lta, bool alsoFinished = false)
    {
        if (alsoFinished)
            lta.OnAnimationFinished();
        lta.frameRoutine.Stop();
        liveAnimations.Remove(lta);
    }

    public void FinishAnimation(string guid)
    {
        if (liveAnimations.Find(live => live.guid == guid) is not { } finished)
            return;

        finished.OnAnimationFinished();
        liveAnimations.Remove(finished);
    }

    private IEnumerator ShowFrames(SpriteRenderer renderer, List<Sprite> frames, float time, string guid)
    {
        var start = Time.Now;
        var steps = Math.Max(frames.Count - 1, 1);
        renderer.Sprite = frames[0];
        for (var step = 1; step <= steps; step++)
        {
            // Measured from the start, so that the lateness of each wait does not add up.
            yield return Wait.Seconds(time * step / steps - (Time.Now - start));
            renderer.Sprite = frames.GetClamped(step);
        }

        FinishAnimation(guid);
    }
}
