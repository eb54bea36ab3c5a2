namespace Whiskerline.Game;

/// <summary>The developers' panel. Only its close button has an effect.</summary>
public sealed class DebugUI : Component
{
    // WIRE: public InputField? playLevelInput; and the index below is read from it (0 when it is empty)

    public void OnPlayPressed() { }

    public void OnBonusPressed() { }

    public void OnReplayPressed() { }

    public void OnClosePressed() => SceneObject.SetActive(false);
}
