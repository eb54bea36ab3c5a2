namespace Whiskerline.Game;

/// <summary>The developers' panel. Only its close button has an effect on the game.</summary>
public sealed class DebugUI : Component
{
    public InputField playLevelInput = null!;

    /// <summary>The level that the play button last read, counted from 0. Nothing starts it.</summary>
    public int RequestedLevelIndex { get; private set; }

    public void OnPlayPressed() =>
        RequestedLevelIndex = int.TryParse(playLevelInput.Content, out var number) && number > 0 ? number - 1 : 0;

    public void OnBonusPressed() { }

    public void OnReplayPressed() { }

    public void OnClosePressed() => SceneObject.SetActive(false);
}
