/*
 * Checks the panel that offers an ad to watch: its count down, the late decline button, its
 * presses, and its animations in and out. The constructor builds the panel switched off and
 * collects its events in a list. Each test then starts it with SetActive or AnimateShow and moves
 * time on.
 */
using static CorvaneExtra.WatchAdsGroup;

namespace CorvaneExtra.Tests;

public class WatchAdsGroupTests : TestRun
{
    private readonly List<Event> _events = [];
    private readonly WatchAdsGroup _group;

    public WatchAdsGroupTests()
    {
        var offer = Canvas.Create("canvas").CreateRect("offer");
        // Switched off before the group is added, so a test can change its settings before
        // anything starts.
        offer.SceneObject.SetActive(false);
        _group = offer.Add(new WatchAdsGroup
        {
            watchAdsBtn = offer.CreateRect("watch").Add<Pulser>().SceneObject,
            noThanksBtn = offer.CreateRect("decline").SceneObject,
            watchTimerProgressImg = offer.Add<Image>(),
            hasWatchTimer = true,
        });
        _group.passEvent!.AddListener(_events.Add);
    }

    [Fact]
    public void The_count_down_stands_still_while_paused_and_reports_its_end_to_the_receiver_too()
    {
        // The receiver sits on the panel's parent, and with autoSend the group delivers the event
        // there as well as to the listeners.
        var receiver = _group.SceneObject.Parent!.Add<Receiver>();
        _group.autoSend = true;
        _group.SceneObject.SetActive(true);
        Seconds(1);
        Assert.False(_group.noThanksBtn.IsActive);
        _group.PauseTimer();
        Seconds(9);
        // The decline button appears during the pause, so its delay does not depend on the count
        // down.
        Assert.True(_group.noThanksBtn.IsActive);
        // One of five seconds has passed, which leaves 4 / 5 of the bar.
        Assert.Equal(0.8f, _group.watchTimerProgressImg!.FillAmount, 0.01f);

        _group.ResumeTimer();
        // 1 + 3.9 seconds stay just short of the five; the next 0.2 pass them.
        Seconds(3.9f);
        Assert.Empty(_events);
        Seconds(0.2f);
        Assert.Equal([Event.TimerOver], _events);
        Assert.Equal((0, Event.TimerOver), (_group.watchTimerProgressImg.FillAmount, receiver.Heard));
    }

    [Fact]
    public void A_count_down_of_no_length_ends_at_once_and_never_offers_to_decline()
    {
        _group.watchTimer = 0;
        _group.SceneObject.SetActive(true);
        // The event arrives within SetActive, before a frame has run.
        Assert.Equal([Event.TimerOver], _events);
        Seconds(3);
        Assert.False(_group.noThanksBtn.IsActive);
    }

    [Fact]
    public void Presses_count_while_the_group_scales_in_but_not_while_it_scales_out()
    {
        _group.AnimateShow();
        _group.OnWatchAdsPressed();
        Seconds(1);
        Assert.True(_group.watchAdsBtn.Transform.LocalScale.X > 1.05f);
        _group.OnNoThanksPressed();
        // Six seconds are longer than the whole count down, so the missing TimerOver below shows
        // that a press ends it.
        Seconds(6);

        _group.AnimateHide();
        _group.OnWatchAdsPressed();
        Seconds(0.5f);
        Assert.False(_group.SceneObject.IsActive);
        Assert.Equal([Event.PressAds, Event.PressNoThanks], _events);
    }

    [Fact]
    public void An_animation_cut_short_by_the_other_never_finishes()
    {
        // Without the timer only presses can add events, so an empty list means that the press was
        // ignored.
        _group.hasWatchTimer = false;
        _group.AnimateShow();
        Seconds(0.2f);
        _group.AnimateHide();
        Seconds(0.4f);
        _group.OnWatchAdsPressed();
        Assert.Empty(_events);

        _group.AnimateShow();
        // If the interrupted hide were still running, it would switch the group off within this
        // second.
        Seconds(1);
        Assert.True(_group.SceneObject.IsActive);
        _group.OnWatchAdsPressed();
        Assert.Equal([Event.PressAds], _events);
    }

    private sealed class Receiver : Component, IReceiver
    {
        public Event? Heard { get; private set; }

        public void OnWatchAdsGroupEvent(WatchAdsGroup group, Event evt) => Heard = evt;
    }
}
