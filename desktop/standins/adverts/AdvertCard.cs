using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>The stand-in for an advert. It covers the window, and holds input and game time until it closes.</summary>
public sealed class AdvertCard : Component
{
    public const float VideoSeconds = 3;
    public const string CloseButton = "Close advert";

    private KeyCapture? _keys;
    private float _timeScale;
    private float _secondsShown;
    private Action? _earned;
    private Action? _closed;
    private (Image Bar, Text Seconds)? _countdown;

    static AdvertCard() => Runtime.ResetBetweenRuns(() => Showing = null);

    private AdvertCard() { }

    /// <summary>The two advert networks, which a card tells apart by its colour.</summary>
    public enum Network { First, Second }

    public static AdvertCard? Showing { get; private set; }

    public Network From { get; private init; }

    public bool IsRewarded => _countdown is not null;

    internal static bool CanShow => Device.IsReachable && Showing is null;

    /// <summary>Closes the card. A video that has not run to its end grants nothing.</summary>
    public void Close() => End(isEarned: false);

    internal static void ShowRewarded(Network from, Action? earned, Action? closed)
    {
        var (card, foot) = Open(from, closed);
        card._earned = earned;
        foot.Box("Promise", 0, 70, 820, 80).Label("Your reward is on its way", 54, Theme.Strong);
        var bar = foot.Box("Progress", -60, -50, 680, 72).ProgressBar();
        card._countdown = (bar, foot.Box("Seconds", 355, -48, 110, 130).Label("", 96, Theme.Gold));
        card.ShowCountdown();
    }

    internal static void ShowInterstitial(Network from, Action? closed)
    {
        var (card, foot) = Open(from, closed);
        foot.Box("Continue", 0, 0, 560, 160).Button(Hue.Green, "Continue", "play", card.Close);
    }

    protected override void OnCreate()
    {
        Showing = this;
        _keys = new();
        (_timeScale, Time.Scale) = (Time.Scale, 0);
    }

    protected override void OnFrame()
    {
        _secondsShown += Time.UnscaledDelta;
        ShowCountdown();
        if (IsRewarded && _secondsShown >= VideoSeconds)
            End(isEarned: true);
        else if (_keys!.WasReleased(Keys.Back))
            Close();
    }

    /// <summary>Builds what both kinds of card share, and returns the empty space under the picture.</summary>
    private static (AdvertCard Card, RectTransform Foot) Open(Network from, Action? closed)
    {
        var canvas = Canvas.Create("Advert");
        canvas.SortingOrder = short.MaxValue;
        canvas.SceneObject.SurviveSceneLoads();
        var card = canvas.SceneObject.Add(new AdvertCard { From = from, _closed = closed });

        canvas.Backdrop(from == Network.First ? Theme.Teal : Theme.Purple);
        var frame = canvas.SafeColumn().PopupFrame("Cat break", 1000, 1380, card.Close);
        frame.Close.Name = CloseButton;
        frame.Page.Box("Picture", 0, -440, 840, 840, Alignment.Top).Picture("house/advert");
        frame.Page.Box("Note", 0, 36, 840, 50, Alignment.Bottom)
            .Label("This stands in for an advert.", 34, Theme.Muted);
        return (card, frame.Page.Box("Foot", 0, 205, 860, 260, Alignment.Bottom));
    }

    private void ShowCountdown()
    {
        if (_countdown is not var (bar, seconds))
            return;

        bar.FillAmount = _secondsShown / VideoSeconds;
        seconds.Content = $"{MathF.Ceiling(VideoSeconds - _secondsShown)}";
    }

    private void End(bool isEarned)
    {
        if (Showing != this)
            return;

        // The game has its time and its keys back before it hears the outcome.
        Showing = null;
        Time.Scale = _timeScale;
        _keys!.Dispose();
        SceneObject.SetActive(false);
        SceneObject.Destroy();

        if (isEarned)
            Log.Guard(_earned);
        Log.Guard(_closed);
    }
}
