/*
 * Clips are sampled directly, and an animator is stepped through a small graph on simulated time.
 * The graph's clips each hold the body at a fixed X, so that X shows how far a fade has got.
 */
namespace Whiskerline.Engine.Tests;

public class AnimatorTests : TestRun
{
    private readonly SceneObject _body;

    public AnimatorTests() => _body = new("body");

    /// <summary>
    /// The keys put X at 0 at the start and at 4 after two seconds, so 0.5 seconds gives 1. Times
    /// outside the clip hold the nearest end.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(9, 4)]
    public void A_clip_places_the_objects_that_it_finds_and_holds_its_ends(float seconds, float x)
    {
        var hand = _body.CreateChild("arm").CreateChild("hand").Transform;
        // No child matches "tail/tip", so that track must be passed over. The other track's keys
        // are given out of order, and the length is the time of the latest key.
        var clip = new AnimationClip(
            new("tail/tip") { Scales = [new(1, Vector3.Zero)] },
            new("arm/hand") { Positions = [new(2, new(4, 0, 0)), new(0, Vector3.Zero)] });

        clip.Sample(_body, seconds);

        Assert.Equal((2, x, Vector3.One), (clip.Length, hand.LocalPosition.X, hand.LocalScale));
    }

    [Fact]
    public void A_trigger_fades_to_a_state_that_leaves_by_itself_when_its_clip_and_a_parameter_allow()
    {
        var animator = _body.Add(new Animator
        {
            Graph = new(
                new("idle", HoldAt(0)) { Transitions = [new("jump") { Trigger = "go", Duration = 0.5f }] },
                new("jump", HoldAt(10))
                {
                    Transitions = [new("idle") { AfterClip = true, When = self => self.GetFloat(1) > 0 }],
                }),
        });
        animator.SetFloat(1, 1);
        animator.SetTrigger(Animator.Hash("go"));
        // Half of the half-second fade has passed, so X is midway between 0 and 10.
        Seconds(0.25f);
        Assert.Equal(("idle", "jump"), (animator.Current?.Name, animator.Next?.Name));
        Assert.Equal(5, _body.Transform.LocalPosition.X, 0.01f);

        // At 0.95 seconds the fade is over but the one-second clip is not. Afterwards the
        // parameter at 0 holds the state although the clip has ended.
        Seconds(0.7f);
        Assert.Equal("jump", animator.Current?.Name);
        animator.SetFloat(1, 0);
        Seconds(1);
        Assert.Equal("jump", animator.Current?.Name);
        animator.SetFloat(1, 1);
        Seconds(0.1f);
        Assert.Equal(("idle", null), (animator.Current?.Name, animator.Next?.Name));
    }

    private static AnimationClip HoldAt(float x) => new(new TransformTrack { Positions = [new(1, new(x, 0, 0))] });
}
