/*
 * Tests sprite animations found by tag and the wrapper that plays clips and drives an Animator.
 * MakePuppet sets up the tagged kind on the shared actor, while the wrapper tests add their own
 * components to it. The tests let time pass and then compare sprites, positions or parameters with
 * values worked out from the durations.
 */
namespace CorvaneExtra.Tests;

public class AnimationTests : TestRun
{
    /// <summary>
    /// Moves 8 units along x in 2 seconds, or 4 units a second, and then starts over.
    /// </summary>
    private static readonly AnimationClip Slide =
        new(new TransformTrack { Positions = [new(0, Vector3.Zero), new(2, new(8, 0, 0))] }) { Loop = true };

    private readonly SceneObject _actor;

    public AnimationTests() => _actor = new("actor");

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(50)]
    public void A_tagged_animation_ends_on_its_last_frame_at_the_time_asked_for(int frameCount)
    {
        var (animator, puppet, frames) = MakePuppet(frameCount);
        var finished = 0;
        TagAnimator.Animate(puppet, "walk", 2)!.onFinished = () => finished++;
        // The first frame is shown at once, before any time has passed.
        Assert.Same(frames[0], puppet.Renderer.Sprite);

        // Stops just short of the 2 seconds, and the two frames after it cross them. However many
        // sprites share the time, the end must fall in that gap.
        Seconds(1.97f);
        Assert.Equal(0, finished);
        Frames(2);
        Assert.Equal(1, finished);
        Assert.Same(frames[^1], puppet.Renderer.Sprite);
        Assert.Empty(animator.liveAnimations);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stopped_animation_keeps_its_frame_and_a_bad_request_shows_nothing(bool alsoFinished)
    {
        var (animator, puppet, frames) = MakePuppet(5);
        var finished = false;
        var live = animator.DoAnimate(puppet, "walk", 2)!;
        live.onFinished = () => finished = true;
        // Split evenly, five sprites in 2 seconds get 0.4 each, so at 0.7 the second is showing,
        // from 0.4 to 0.8.
        Seconds(0.7f);
        live.Stop(alsoFinished);
        // An unknown tag and a negative duration both give null and must leave the sprite alone.
        Assert.Null(animator.DoAnimate(puppet, "fly", 1));
        Assert.Null(animator.DoAnimate(puppet, "walk", -1));
        // Waits past the animation's natural end, so a stopped one that still ran would change the
        // sprite or call onFinished.
        Seconds(2);

        Assert.Equal(alsoFinished, finished);
        Assert.Same(frames[1], puppet.Renderer.Sprite);
        Assert.Empty(animator.liveAnimations);
    }

    [Fact]
    public void A_clip_plays_without_an_animator_until_it_is_replaced_or_the_wrapper_goes()
    {
        var wrapper = _actor.Add<AnimatorWrapper>();
        // There is no Animator whose parameter could be moved, so the result is null.
        Assert.Null(wrapper.DoFloat("speed", 0, 1, 1));
        var first = wrapper.DirectPlay(Slide)!;
        var second = wrapper.DirectPlay(Slide, new() { speed = 2 })!;
        Seconds(2.25f);
        Assert.Equal((false, true), (first.IsAlive, second.IsAlive));
        // At double speed 2.25 seconds are 4.5 of the clip. Two loops take 4, and the remaining
        // 0.5 at 4 units a second gives x = 2.
        Near.Equal(new Vector3(2, 0, 0), _actor.Transform.LocalPosition);

        wrapper.DestroyNow();
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void The_wrapper_drives_states_and_parameters_by_name()
    {
        var animator = _actor.Add(new Animator
        {
            Graph = new(
                new("idle") { Transitions = [new("run") { Trigger = "go", Duration = 1 }] },
                new("run") { Tag = "moving" }),
        });
        var wrapper = _actor.Add<AnimatorWrapper>();
        wrapper.SetFloat("speed", 4);
        // A null start means the current value, 4.
        wrapper.DoFloat("speed", null, 8, 1);
        wrapper.SetTrigger("go");
        Seconds(0.5f);
        // The transition is still under way, so the wrapper is at "idle" and at the same time
        // before the state tagged "moving".
        Assert.True(wrapper.IsAtState("idle") && wrapper.IsBeforeState("moving", checkTag: true));
        // The change slows towards its end: at half the time it has covered 1 - 0.5 * 0.5 = 0.75
        // of the way from 4 to 8, which is 7 and not 6.
        Assert.Equal(7, animator.GetFloat(Animator.Hash("speed")), 0.01f);

        wrapper.Play("run");
        // Play switches at once and leaves no transition pending.
        Assert.True(wrapper.IsAtState("run") && !wrapper.IsBeforeState("run"));
    }

    private (TagAnimator, Puppet, List<Sprite>) MakePuppet(int frameCount)
    {
        // The animation gets this same list, so the tests can compare sprites by identity.
        List<Sprite> frames = [.. Sprite.Names.Take(frameCount).Select(Sprite.Load)];
        _actor.Add<SpriteRenderer>();
        var animator = _actor.Add(new TagAnimator { animations = [new() { tag = "walk", sprites = frames }] });
        return (animator, _actor.Add<Puppet>(), frames);
    }

    private sealed class Puppet : Component, ITagAnimated
    {
        public string[] Tags => ["walk"];
        public SpriteRenderer Renderer => Get<SpriteRenderer>()!;
    }
}
