/*
 * Hands settings and clip calls to a SkeletonPlayer, moves its clock on each frame, and works out
 * the figure's placement from the rectangle at every draw, so a resized rectangle needs no extra
 * call.
 */
namespace Whiskerline.Engine;

/// <summary>Draws and animates a skeleton on a canvas, fitted into its rectangle and standing on the bottom.</summary>
public sealed class SkeletonGraphic : Graphic, ISkeletonView
{
    [Setting] private readonly SkeletonPlayer _player = new();

    public SkeletonGraphic() => CatchesPointer = false;

    public SkeletonData? Data { get => _player.Data; set => _player.Data = value; }
    public string ClipName { get => _player.ClipName; set => _player.ClipName = value; }
    public bool Loop { get => _player.Loop; set => _player.Loop = value; }
    public float TimeScale { get => _player.TimeScale; set => _player.TimeScale = value; }
    public string SkinName { get => _player.SkinName; set => _player.SkinName = value; }
    public ClipState State => _player.State;
    public Skeleton Skeleton => _player.Skeleton;

    public bool HasClip(string name) => _player.HasClip(name);

    public void Initialize() => _player.Initialize();

    public void ApplyPose() => _player.ApplyPose();

    protected internal override void Draw(DrawList list, Color color)
    {
        if (Data is not { Area: var area })
            return;

        var box = RectTransform.Rect;
        // The smaller ratio keeps the whole area inside without stretching it: a 200 by 100 box
        // and a 2 by 4 area give min(100, 25) = 25.
        var fit = Math.Min(box.Width / area.Width, box.Height / area.Height);
        // With a fit of 25, a box bottom of 0 and an area bottom of -0.5, the origin lies at 12.5.
        var origin = new Vector2(box.Center.X - area.Center.X * fit, box.YMin - area.YMin * fit);
        // The area is in units but the figure in pixels, hence the division.
        _player.Draw(list, Pose.Place(origin, 0f, new Vector2(fit / Sprite.PixelsPerUnit)), color);
    }

    protected override void OnFrame() => _player.Advance(Time.Delta);
}
