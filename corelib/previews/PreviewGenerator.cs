using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace CorvaneExtra;

/// <summary>Takes a picture of an object from the front, away from the scene, for a thumbnail or an icon.</summary>
public sealed partial class PreviewGenerator
{
    public const int MaxTextureSize = 2048;

    private const float CameraGap = 2f;
    private const float NearClip = 0.01f;

    /// <summary>The share of a pixel that is put down to rounding.</summary>
    private const float PixelSlack = 0.001f;

    /// <summary>The multiples of the offset at which previews now stand.</summary>
    private static readonly HashSet<int> TakenPlaces = [];

    static PreviewGenerator() => Runtime.ResetBetweenRuns(static () => Default = new());

    public static PreviewGenerator Default { get; private set; } = new();

    /// <summary>How many previews have been placed and not yet cleared away.</summary>
    public static int LatePreviewQueued => TakenPlaces.Count;

    public static bool CanCreatePreview([NotNullWhen(true)] SceneObject? obj) =>
        obj is { IsAlive: true } && obj.FindAllInChildren<Renderer>().Exists(renderer => renderer.Enabled);

    public static void NotifyPreviewTaking(SceneObject go, Action<IPreviewComponent> action) =>
        go.FindAllInChildren<IPreviewComponent>().ForEach(component => Log.Guard(action, component));

    /// <summary>Null if there is nothing to show, or if the capture is delayed and only the callback gets it.</summary>
    /// <param name="clone">Show a copy, instead of moving the object itself away and back.</param>
    public Texture? CreatePreview(SceneObject? obj, bool clone = true)
    {
        if (!CanCreatePreview(obj))
        {
            Log.Guard(onCapturedCallback, null);
            return null;
        }

        // The count alone could point at a place that is still taken, when an earlier preview has finished first.
        var place = LatePreviewQueued;
        while (!TakenPlaces.Add(place))
            place++;

        // The place is given up with the marker, even if that goes with its scene before the capture.
        var marker = DummyBehaviour.Create("Preview dummy");
        marker.Destroyed += () => TakenPlaces.Remove(place);

        var cachedPosition = obj.Transform.Position;
        var subject = clone ? obj.Clone() : obj;
        subject.Transform.Position = previewPosition + latePreviewOffset * place;
        var bounds = subject.GetRendererBounds();
        var (size, cam) = (GetImageSize(bounds), CreatePreviewCamera(bounds));
        if (captureTiming == CaptureTiming.Instant)
            return WrappedCapture(subject, cam, size.X, size.Y, CleanUp);

        marker.StartRoutine(TimedCapture(subject, cam, size.X, size.Y, CleanUp));
        return null;

        void CleanUp()
        {
            if (clone)
                subject.DestroyNow();
            else
                subject.Transform.Position = cachedPosition;
            cam.SceneObject.DestroyNow();
            marker.SceneObject.DestroyNow();
        }
    }

    /// <summary>From 1 to <see cref="MaxTextureSize"/> pixels each way.</summary>
    public Vector2Int GetImageSize(Bounds bounds)
    {
        var units = VisibleSize(bounds);
        var room = new Vector2(width, height) / units;
        var pixels = WholePixels(sizingType switch
        {
            ImageSizeType.PixelsPerUnit => units * pixelPerUnit,
            ImageSizeType.Fit => units * MathF.Min(room.X, room.Y),
            ImageSizeType.Fill => units * MathF.Max(room.X, room.Y),
            ImageSizeType.Stretch => new Vector2(width, height),
            _ => Vector2.One,
        });

        var longest = Math.Max(pixels.X, pixels.Y);
        return longest > MaxTextureSize ? WholePixels((Vector2)pixels / longest * MaxTextureSize) : pixels;
    }

    /// <summary>A disabled camera whose view the box fills exactly.</summary>
    public Camera CreatePreviewCamera(Bounds bounds)
    {
        var size = VisibleSize(bounds);
        var place = new Transform { LocalPosition = bounds.Center - Vector3.UnitZ * (bounds.Extents.Z + CameraGap) };
        return new SceneObject("Preview generator camera", place).Add(new Camera
        {
            Enabled = false,
            IsMain = false,
            NearClip = NearClip,
            FarClip = bounds.Size.Z + 2f * CameraGap,
            OrthographicSize = size.Y / 2f,
            Aspect = size.X / size.Y,
            Background = transparentBackground ? Color.Clear : solidBackgroundColor,
        });
    }

    public Texture DoCapture(Camera cam, int w, int h)
    {
        var target = new RenderTarget(w, h);
        cam.Render(target);
        return target.ToTexture(hasAlpha: transparentBackground, imageFilterMode);
    }

    /// <summary>Captures, telling all who want to know. The callback comes before the texture is handed out.</summary>
    public Texture WrappedCapture(SceneObject obj, Camera cam, int w, int h, Action? callback)
    {
        Texture texture;
        try
        {
            Log.Guard(onPreCaptureCallback, obj);
            NotifyPreviewTaking(obj, component => component.OnPreviewCapturing());
            texture = DoCapture(cam, w, h);
            NotifyPreviewTaking(obj, component => component.OnPreviewCaptured());
        }
        finally
        {
            callback?.Invoke();
        }

        Log.Guard(onCapturedCallback, texture);
        return texture;
    }

    public IEnumerator TimedCapture(SceneObject obj, Camera cam, int w, int h, Action? callback)
    {
        switch (captureTiming)
        {
            case CaptureTiming.EndOfFrame:
                yield return Wait.EndOfFrame;
                break;
            case CaptureTiming.NextFrame:
                for (var i = 0; i < timingCounter; i++)
                    yield return null;
                break;
            case CaptureTiming.NextSecond:
                yield return Wait.Seconds(timingCounter);
                break;
            case CaptureTiming.NextSecondRealtime:
                yield return Wait.RealSeconds(timingCounter);
                break;
        }

        WrappedCapture(obj, cam, w, h, callback);
    }

    /// <summary>Never 0, which an object seen edge on would be.</summary>
    private static Vector2 VisibleSize(Bounds bounds) => Vector2.Max(bounds.Size.XY(), new Vector2(Maths.Tolerance));

    /// <summary>Rounds up, but not for a rounding error: a picture fitted into 256 pixels must not get 257.</summary>
    private static Vector2Int WholePixels(Vector2 size) =>
        Vector2.Max(size - new Vector2(PixelSlack), Vector2.One).Ceiled();
}
