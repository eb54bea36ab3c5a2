using System.Collections;
using TesselModule.Loading;

// The end of a load: the scene is let in, at once or at a press of the skip button, and the screen goes.
public sealed partial class Loader
{
    /// <summary>Lets the bar begin to fade before the skip prompt appears.</summary>
    private const float PromptLag = 0.06f;

    private IDisposable? _disposablePrompt;
    private IDisposable? _disposableNextScene;

    private void OnFinish()
    {
        // What is left of the scene is composed while the full bar is shown, so it only has to wake in the frame that
        // replaces the screen.
        _operation?.Prepare();
        _subOperation?.Prepare();

        // The young generation is collected here too, in a frame with time to spare: waking the scene and what its
        // first frames make then fit in the collector's budget, and no collection holds up those full frames.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        _finishLoad = true;
        if (completeType is ECompleteType.None or ECompleteType.Instant)
            LoadNextScene();
        else if (IsCompleteWithAnyKey())
            OfferSkip();
    }

    private void OfferSkip()
    {
        if (skipKeyText is not null)
        {
            _disposablePrompt = Streams.Timer(timeFadeSliderBar + PromptLag, unscaled: !useTimeScale)
                .Subscribe(_ => skipKeyText.IfAlive()?.SetActive(true));
            if (isTips)
                tipText?.SceneObject.SetActive(false);
            StopTips();
        }

        if (canvasGroupFade is not null)
            Run(FadeOutCanvas(canvasGroupFade, timeFadeSliderBar));

        buttonSkip?.Clicked.AddListener(LoadNextScene);
        buttonSkip?.Interactable = true;
    }

    private void LoadNextScene() => Restart(ref _disposableNextScene, LoadNextSceneIe());

    private IEnumerator LoadNextSceneIe()
    {
        _operation?.AllowActivation = true;
        _disposablePrompt?.Dispose();
        if (IsCompleteWithAnyKey())
            skipKeyText?.SetActive(false);

        if (fadeImageCanvas is not null)
        {
            // Left running, the opening fade would take back each step of this one.
            _disposableOpeningFade?.Dispose();
            fadeImageCanvas.Alpha = 0;
            for (var fade = FadeInCanvas(fadeImageCanvas, delay: 0); fade.MoveNext();)
                yield return null;
        }
        Dispose();
    }

    /// <summary>Hides the screen and stops its routines.</summary>
    private void Dispose()
    {
        if (IsCompleteWithAnyKey())
        {
            buttonSkip?.Interactable = false;
            buttonSkip?.Clicked.RemoveAllListeners();
        }

        rootUi.IfAlive()?.SetActive(false);
        StopTips();
        _disposableNextScene?.Dispose();
        (_indexTemplateDotLoading, _timeFakeDotChange, _tempStorageDot) = (0, DotPeriod, "");
    }
}
