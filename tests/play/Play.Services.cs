using Whiskerline.Desktop;

namespace Whiskerline.TestKit;

// The same stand-ins for the phone's SDKs as the window has.
public sealed partial class Play
{
    /// <summary>Everything that the analytics, social and attribution sinks have been sent.</summary>
    public List<EventJournal.Entry> Journal { get; } = [];

    /// <summary>The names of the events that the analytics sink has been sent.</summary>
    public IEnumerable<string> Events =>
        Journal.Where(entry => entry.Sink == LocalAnalytics.Sink).Select(entry => entry.Event);

    /// <summary>The advert that covers the game now, if any.</summary>
    public AdvertCard? Advert => AdvertCard.Showing;

    /// <summary>Sits through the rewarded video that is showing, and the short delay before its grant.</summary>
    public Play WatchVideo()
    {
        if (Advert is not { IsRewarded: true })
            throw new InvalidOperationException("No rewarded video is showing.");

        Until(() => Advert is null);
        return Wait(seconds: 0.5f);
    }

    /// <summary>Closes the advert that is showing, if one is.</summary>
    public Play CloseAnyAdvert() => Advert is null ? this : Click(AdvertCard.CloseButton);

    /// <summary>The platform and reachability are the run's options; the rest of settings.json counts.</summary>
    private void InstallStandIns()
    {
        var standIns = new StandIns(Runtime.Options.DataFolder);
        standIns.Journal.Appended += Journal.Add;
        standIns.Install();
    }
}
