namespace CorvaneExtra;

public sealed partial class PreviewGenerator
{
    /// <summary>Where the object is put: far from everything else.</summary>
    public Vector3 previewPosition = new(9999f, 9999f, -9999f);

    /// <summary>From one preview that is under way to the next.</summary>
    public Vector3 latePreviewOffset = new(100f, 100f, 0f);

    public bool transparentBackground = true;
    public Color solidBackgroundColor = new(0.3f, 0.3f, 0.3f);
    public TextureFilter imageFilterMode = TextureFilter.Point;
    public ImageSizeType sizingType = ImageSizeType.PixelsPerUnit;
    public int pixelPerUnit = 32;
    public int width = 256;
    public int height = 256;
    public CaptureTiming captureTiming = CaptureTiming.Instant;

    /// <summary>The frames or seconds that a delayed capture waits.</summary>
    public float timingCounter = 1f;

    /// <summary>Is handed null when there was nothing to show.</summary>
    public Action<Texture?>? onCapturedCallback;

    public Action<SceneObject>? onPreCaptureCallback;

    /// <summary>How the picture's size follows from the object's.</summary>
    public enum ImageSizeType
    {
        PixelsPerUnit,

        /// <summary>In the object's proportions, within the width and height.</summary>
        Fit,

        /// <summary>In the object's proportions, covering the width and height.</summary>
        Fill,

        Stretch,
    }

    /// <summary>How long after the object has been placed the picture is taken.</summary>
    public enum CaptureTiming
    {
        Instant,
        EndOfFrame,
        NextFrame,
        NextSecond,
        NextSecondRealtime,
    }

    public PreviewGenerator Copy() => (PreviewGenerator)MemberwiseClone();

    public PreviewGenerator OnCaptured(Action<Texture?>? callback)
    {
        onCapturedCallback = callback;
        return this;
    }

    public PreviewGenerator OnPreCaptured(Action<SceneObject>? callback)
    {
        onPreCaptureCallback = callback;
        return this;
    }

    public PreviewGenerator SetTiming(CaptureTiming timing, float? counter = null)
    {
        (captureTiming, timingCounter) = (timing, counter ?? timingCounter);
        return this;
    }
}
