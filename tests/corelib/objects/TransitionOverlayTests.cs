/*
 * Follows a screen overlay through start, fade-in, covered action, fade-out and end. Curtain
 * overrides the hooks of TransitionOverlay and notes each one in Steps, so the tests can compare
 * the order and see where an interrupted run stopped.
 */
using System.Collections;

namespace CorvaneExtra.Tests;

public class TransitionOverlayTests : TestRun
{
    private readonly Curtain _curtain;

    public TransitionOverlayTests() => _curtain = new SceneObject("curtain").Add<Curtain>();

    [Fact]
    public void The_first_overlay_covers_a_scene_load_and_outlasts_it_and_a_later_one_goes()
    {
        Scenes.Register("next", () => new SceneObject("second curtain").Add<Curtain>());
        _curtain.Transition(() => Scenes.LoadAsync("next"), inTime: 1, outTime: 1, preWait: 1, postWait: -1);
        // A transition is already running, so this call is dropped and its action must not throw.
        _curtain.Transition(() => throw new InvalidOperationException("Dropped calls do not run."), 0, 0);
        // The fade-in takes the first second and the wait before the action the next, so at 1.9
        // the load has not begun.
        Seconds(1.9f);
        Assert.Equal(["start", "in"], _curtain.Steps);
        Assert.NotEqual("next", Scenes.Active.Name);

        Until(() => !_curtain.Transitioning);
        Assert.Equal(["start", "in", "out", "end"], _curtain.Steps);
        Assert.Equal(("next", false), (Scenes.Active.Name, _curtain.SceneObject.IsActive));
        // The second curtain is gone, and the first one does not belong to the loaded scene.
        Assert.Empty(Scenes.Active.Roots);
        Assert.Same(_curtain, TransitionOverlay.Current);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_transition_that_was_cut_short_does_not_block_the_next(bool byAnError)
    {
        _curtain.Transition(() => throw new InvalidOperationException("No such scene."), 1, 1);
        if (byAnError)
        {
            Seconds(1.5f);
            ExpectError("No such scene.");
        }
        else
        {
            // The fade-in has not ended, so the throwing action is never reached.
            _curtain.SceneObject.SetActive(false);
        }

        // The new run must start even from a deactivated overlay, and a missing action is allowed.
        _curtain.Transition(null, 0, 0);
        Seconds(1);
        Assert.Equal(["start", "in", "start", "in", "out", "end"], _curtain.Steps);
    }

    private sealed class Curtain : TransitionOverlay
    {
        public List<string> Steps { get; } = [];

        protected override void OnStartTransition() => Steps.Add("start");

        protected override IEnumerator TransitionIn(float time, bool realtime) => Motion("in", time);

        protected override IEnumerator TransitionOut(float time, bool realtime) => Motion("out", time);

        protected override void OnEndTransition() => Steps.Add("end");

        private IEnumerator Motion(string name, float time)
        {
            // As an iterator this records the step when the motion starts to run, not when the
            // method is called.
            Steps.Add(name);
            yield return Wait.Seconds(time);
        }
    }
}
