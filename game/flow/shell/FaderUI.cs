using Glimmerdeep.ZurEzode;

namespace Whiskerline.Game;

/// <summary>The full-screen curtain that hides a change of level.</summary>
public sealed class FaderUI : SingletonMono<FaderUI>
{
    public CanvasGroup img = null!;

    /// <summary>Turns opaque at once, fades out and deactivates itself. The caller activates it first.</summary>
    public void DoFade(float duration, Action? onStartFade = null)
    {
        img.Alpha = 1f;
        onStartFade?.Invoke();
        Tweener.Play(1f, 0f, Easing.OutQuad(duration)).SubscribeToFade(img, _ => SceneObject.SetActive(false));
    }
}
