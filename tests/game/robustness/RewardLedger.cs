namespace Whiskerline.Game.Tests;

/// <summary>Checks, frame by frame, that every gain was earned and that every video is paid for once.</summary>
internal sealed class RewardLedger
{
    /// <summary>Seconds of game time from the end of a video to its reward, at the most.</summary>
    private const float LongestDelay = 1f;

    private readonly Play _play;
    private Holdings _holdings = Holdings.Read();
    private DateTime _lastClaim = DateTime.MinValue;
    private (int Wins, int Events) _seen;
    private int _videos;
    private int _paidVideos;
    private float _lastSettled;

    public RewardLedger(Play play)
    {
        _play = play;
        Streams.AfterEveryFrame.Subscribe(_ => Audit());
    }

    public string? Fault { get; private set; }

    public bool IsRewardOnItsWay => _videos > _paidVideos || _play.Shows<WiningGiftCollectingPopup>();

    private void Audit()
    {
        // A video reports an impression along with its request, and another when it has been watched to the end.
        var events = _play.Journal.Skip(_seen.Events).Select(entry => entry.Event).ToList();
        if (events.Contains("ad_reward_impression") && !events.Contains("ad_reward_request"))
            _videos++;
        (var before, _holdings) = (_holdings, Holdings.Read());
        var wins = Constains.countWin - _seen.Wins;
        _seen = (Constains.countWin, _play.Journal.Count);
        if (before != _holdings || wins > 0)
            Fault ??= Explain(before, _holdings, wins, isSkip: events.Exists(IsSkip)) is { } fault
                ? $"{fault}: {before} became {_holdings}"
                : null;

        if (_videos == _paidVideos || _play.Shows<WiningGiftCollectingPopup>() || _play.Advert is not null)
            _lastSettled = Time.Now;
        else if (Time.Now > _lastSettled + LongestDelay)
            Fault ??= "a video was watched for nothing";
    }

    /// <param name="isSkip">Whether the win was bought with a video; a cat may have reached the door behind the
    /// lost screen, so the cats left in the level do not tell.</param>
    private string? Explain(Holdings before, Holdings now, int wins, bool isSkip)
    {
        var (coins, possessions) = (now.Coins - before.Coins, now.Possessions - before.Possessions);
        if (now.Coins < 0 || possessions is < 0 or > 1 || now.Levels - before.Levels > wins || wins > 1)
            return "an impossible change";
        if (wins == 1 && coins != _play.Controller.CoinReward)
            return "a win was paid wrongly";
        if (wins == 1)
            return isSkip ? PayVideo() : null;
        if (coins < 0)
            return possessions == 1 ? null : "coins went for nothing";
        if (now.Achievements > before.Achievements)
            return null;
        if (now.DailyRewardDay == before.DailyRewardDay)
            return PayVideo();

        // A day's reward is free. A video multiplies it, or fetches the next day's; the editor can move the clock.
        var isByVideo = _videos > _paidVideos;
        (var previous, _lastClaim, _paidVideos) = (_lastClaim, Device.Now, _videos);
        return _lastClaim.Date > previous.Date || isByVideo || Device.IsEditor ? null : "two daily rewards in one day";
    }

    private static bool IsSkip(string analyticsEvent) => analyticsEvent is "skip_level" or "skip_hard_level";

    /// <summary>The editor shows no videos, and gives their rewards freely.</summary>
    private string? PayVideo() => Device.IsEditor || ++_paidVideos <= _videos ? null : "a reward without a video";
}
