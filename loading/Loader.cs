using System.Collections;
using TesselModule.Loading;

/// <summary>
/// Loads scenes behind a loading screen while the caller's tasks run on worker threads; one load at a time. Of the
/// widgets only <see cref="rootUi"/> is required. The screen moves by a constant step a frame, not by the clock.
/// </summary>
public sealed partial class Loader : Component
{
    /// <summary>The share of <see cref="fakeLoadingTime"/> between two changes of the dots.</summary>
    private const float DotPeriod = 0.3f;

    /// <summary>The shown progress from which the scene's parts are composed.</summary>
    private const float CompositionFrom = 0.5f;

    /// <summary>While tasks run, the fake progress keeps ever less of its pace, and stops short of the end.</summary>
    private static readonly (float Below, float Pace)[] Crawl = [(0.42f, 1f / 5), (0.8f, 1f / 12), (0.95f, 1f / 20)];

    public ELoadingType loadingType = ELoadingType.Fake;
    public ECompleteType completeType = ECompleteType.Instant;

    /// <summary>Seconds from no to full progress, when no task holds it back.</summary>
    public float fakeLoadingTime = 3f;

    /// <summary>How quickly the shown progress follows the engine's, per second.</summary>
    public float sceneSmoothLoad = 3f;

    /// <summary>Alpha per second.</summary>
    public float fadeInSpeed = 2f;

    /// <summary>Alpha per second.</summary>
    public float fadeOutSpeed = 2f;
    public bool useTimeScale;

    public bool isTips;
    public float timePerTip = 1.5f;

    /// <summary>Alpha per second.</summary>
    public float fadeTipsSpeed = 2f;
    public Text? tipText;

    public bool isBarSlider;
    public Image? loadingBar;

    public bool isProcessTextDisplay;
    public Text? processText;

    /// <summary>{0} is the percentage and {1} the running dots.</summary>
    public string? processTemplate;

    /// <summary>The part of the screen that gives way to the skip prompt.</summary>
    public CanvasGroup? canvasGroupFade;

    /// <summary>Seconds before it does.</summary>
    public float timeFadeSliderBar = 0.2f;
    public SceneObject? skipKeyText;
    public Button? buttonSkip;

    public SceneObject rootUi = null!;

    /// <summary>Covers the whole screen as the load begins and as it ends.</summary>
    public CanvasGroup? fadeImageCanvas;
    public Canvas? canvasLoading;

    private readonly string[] _templateDotLoading = [".", "..", "..."];

    private SceneOperation? _operation;
    private SceneOperation? _subOperation;
    private bool _isOperationStarted;
    private bool _finishLoad;

    /// <summary>The shown progress; it may run a little past 1.</summary>
    private float _lerpValue;

    /// <summary>The caller's tasks are still running.</summary>
    private bool _pause;
    private IDisposable? _disposableOpeningFade;
    private float _timeFakeDotChange = DotPeriod;
    private int _indexTemplateDotLoading;
    private string _tempStorageDot = "";
    private float _deltaTime;

    protected override void OnCreate()
    {
        // A step of 0, sampled while game time is held, would stop the screen for good.
        _deltaTime = useTimeScale && Time.Delta > 0 ? Time.Delta : Time.UnscaledDelta;
        skipKeyText?.SetActive(false);
        tipText?.SceneObject.SetActive(isTips);
        Transform.SiblingIndex = int.MaxValue;
    }

    protected override void OnFrame()
    {
        if (_isOperationStarted && _operation is not null)
            UpdateUi(_operation);
    }

    private bool IsFakeLoading() => loadingType == ELoadingType.Fake;

    private bool IsCompleteWithAnyKey() => completeType == ECompleteType.AnyKey;

    private void SetupUi()
    {
        if (fadeImageCanvas is not null)
        {
            fadeImageCanvas.Alpha = 1;
            Restart(ref _disposableOpeningFade, FadeOutCanvas(fadeImageCanvas, delay: 0));
        }

        ShowBar(0);
        if (IsCompleteWithAnyKey())
        {
            canvasGroupFade?.Alpha = 1;
            skipKeyText?.SetActive(false);
        }

        ShowPercentage();
        if (isTips && tipText is not null)
            Restart(ref _disposableTips, TipsLoop());
        rootUi.SetActive(true);
    }

    private void UpdateUi(SceneOperation operation)
    {
        if (loadingType == ELoadingType.Async)
        {
            var target = operation.Progress + (1 - SceneOperation.ReadyProgress);
            _lerpValue = Maths.Lerp(_lerpValue, target, _deltaTime * sceneSmoothLoad);
        }

        ShowBar(_lerpValue);
        if (_finishLoad)
            return;

        AdvanceDots();
        ShowPercentage();
    }

    private void ShowBar(float progress)
    {
        if (isBarSlider)
            loadingBar?.FillAmount = progress;
    }

    private void ShowPercentage()
    {
        if (!isProcessTextDisplay || processText is null)
            return;

        var percentage = MathF.Min(_lerpValue * 100, 100).ToString("F0");
        processText.Content = string.Format(processTemplate!, percentage, _tempStorageDot);
    }

    private void AdvanceDots()
    {
        if (_timeFakeDotChange > 0)
        {
            _timeFakeDotChange -= _deltaTime / fakeLoadingTime;
            return;
        }

        _timeFakeDotChange = DotPeriod;
        _indexTemplateDotLoading = _indexTemplateDotLoading % _templateDotLoading.Length + 1;
        _tempStorageDot = _templateDotLoading[_indexTemplateDotLoading - 1];
    }

    private IEnumerator StartFakeLoading()
    {
        _lerpValue = 0;
        while (_lerpValue < 1 && IsAlive)
        {
            _lerpValue += (_pause ? CrawlingPace() : 1) * _deltaTime / fakeLoadingTime;
            yield return null;
        }
    }

    private float CrawlingPace()
    {
        foreach (var (below, pace) in Crawl)
        {
            if (_lerpValue < below)
                return pace;
        }

        return 0;
    }

    private void Clear() => _finishLoad = false;

    /// <summary>
    /// The first half of the bar has the window's slowest frames, as the art is rasterised on workers and goes up: the
    /// parts of a scene that is composed in parts wait for the second half.
    /// </summary>
    private IEnumerator AllowCompositionHalfWay(SceneOperation load)
    {
        while (_lerpValue < CompositionFrom)
            yield return null;

        load.AllowComposition = true;
    }

    private IEnumerator FadeOutCanvas(CanvasGroup alpha, float delay) => Fade(alpha, delay, 0, fadeOutSpeed);

    private IEnumerator FadeInCanvas(CanvasGroup alpha, float delay) => Fade(alpha, delay, 1, fadeInSpeed);

    private IEnumerator Fade(CanvasGroup group, float delay, float target, float speed)
    {
        for (var waited = 0f; waited < delay; waited += _deltaTime)
            yield return null;

        while (group.IsAlive && group.Alpha != target)
        {
            group.Alpha = Maths.MoveTowards(group.Alpha, target, _deltaTime * speed);
            yield return null;
        }
    }

    /// <summary>Steps a routine once a frame from the next update on, for as long as the loader exists.</summary>
    private IDisposable Run(IEnumerator steps) => Streams.Repeat(() => IsAlive && steps.MoveNext());

    private void Restart(ref IDisposable? handle, IEnumerator steps)
    {
        handle?.Dispose();
        handle = Run(steps);
    }
}
