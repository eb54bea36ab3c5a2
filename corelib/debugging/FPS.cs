namespace CorvaneExtra;

/// <summary>Shows the smoothed frame rate in the label beside it.</summary>
public sealed class FPS : Component
{
    private const float Smoothing = 0.1f;

    private Text? text;
    private float deltaTime;

    protected override void OnStart() => text = Get<Text>();

    protected override void OnFrame()
    {
        deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;
        text?.Content = (1 / deltaTime).ToString("f0");
    }
}
