/*
 * Puts a SkeletonPlayer behind a world renderer: settings and clip calls go straight to the
 * player, which also makes and keeps the figure. A frame only moves the clock on; the pose is
 * worked out when the figure is drawn or ApplyPose is called.
 */
namespace Whiskerline.Engine;

/// <summary>Draws and animates a skeleton in the world, with the figure's origin on its object.</summary>
public sealed class SkeletonAnimation : Renderer, ISkeletonView
{
    /// <summary>
    /// Bone offsets are in pixels and are scaled down to world units here; with no shift added, the
    /// figure's origin stays on the object.
    /// </summary>
    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1f / Sprite.PixelsPerUnit);

    [Setting] private readonly SkeletonPlayer _player = new();

    public Color Color { get; set; } = Color.White;

    public SkeletonData? Data { get => _player.Data; set => _player.Data = value; }
    public string ClipName { get => _player.ClipName; set => _player.ClipName = value; }
    public bool Loop { get => _player.Loop; set => _player.Loop = value; }
    public float TimeScale { get => _player.TimeScale; set => _player.TimeScale = value; }
    public string SkinName { get => _player.SkinName; set => _player.SkinName = value; }
    public ClipState State => _player.State;
    public Skeleton Skeleton => _player.Skeleton;

    /// <summary>
    /// The area is in units already, so PixelsToUnits is not applied to it.
    /// </summary>
    protected override Bounds LocalBounds =>
        Data is { Area: var area } ? new Bounds(area.Center.WithZ(0f), area.Size.WithZ(0f)) : default;

    public bool HasClip(string name) => _player.HasClip(name);

    /// <inheritdoc cref="SkeletonPlayer.IsPlaying"/>
    public bool IsPlaying(string name) => _player.IsPlaying(name);

    public void Initialize() => _player.Initialize();

    public void ApplyPose() => _player.ApplyPose();

    protected internal override void Draw(DrawList list) => _player.Draw(list, PixelsToUnits, Color);

    protected override void OnFrame() => _player.Advance(Time.Delta);
}
