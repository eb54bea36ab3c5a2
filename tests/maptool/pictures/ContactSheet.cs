/*
 * Collects painted frames with their captions, and lays them out left to right and then row by row
 * in a PNG. Add paints a frame at once and keeps it, so Save shows the game as it was at each Add.
 * The sheet owns those frames until Dispose, so Save comes before it, and needs at least one
 * frame. SaveFits lays out body fits in a similar grid, apart from any collected frames.
 */
using SkiaSharp;

namespace Whiskerline.MapTool;

/// <summary>Frames of the game side by side in one picture, each with a caption.</summary>
public sealed class ContactSheet(int cellWidth) : IDisposable
{
    private const int WidestSheet = 1900;
    private const float CaptionHeight = 20f;

    /// <summary>
    /// Loaded from a resource in the assembly that holds Font, so captions do not depend on the
    /// fonts installed.
    /// </summary>
    private static readonly SKTypeface Typeface =
        SKTypeface.FromData(SKData.Create(typeof(Font).Assembly.GetManifestResourceStream("OpenSans-SemiBold.ttf")));

    private readonly List<(SKBitmap Frame, string Caption)> _cells = [];

    public int Count => _cells.Count;

    /// <summary>Adds the present frame; with labels, the ropes' names are written on it.</summary>
    public void Add(Play play, string caption, bool hasLabels = false)
    {
        var frame = SoftwarePainter.Paint(play.Runtime.Draw());
        using var canvas = new SKCanvas(frame);
        foreach (var rope in hasLabels ? play.Root.FindAllInChildren<Rope>() : [])
        {
            var middle = play.ToScreen(rope.GetNodes()[rope.GetNodes().Count / 2].Transform.Position.XY());
            // ToScreen's height is counted from the bottom and the canvas's from the top, hence
            // the subtraction.
            Write(canvas, rope.Name, middle.X + 6f, frame.Height - middle.Y, SKColors.Blue);
        }

        _cells.Add((frame, caption));
    }

    public void Save(string path)
    {
        // The first frame's shape sets the height of every cell, and a frame of another shape is
        // stretched. Multiplying first keeps the whole-number division close: 300 * 1920 / 1080
        // gives 533, plus 20 for the caption.
        var cellHeight = cellWidth * _cells[0].Frame.Height / _cells[0].Frame.Width + (int)CaptionHeight;
        // With cells 300 wide, 1900 / 300 allows 6 columns, so 8 frames take (8 + 5) / 6 = 2 rows.
        // A cell wider than 1900 would leave no column.
        var columns = Math.Min(Count, WidestSheet / cellWidth);
        using var sheet = new SKBitmap(columns * cellWidth, (Count + columns - 1) / columns * cellHeight);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (i, (frame, caption)) in _cells.Index())
        {
            var (x, y) = (i % columns * cellWidth, i / columns * cellHeight);
            using var image = SKImage.FromBitmap(frame);
            var cell = new SKRect(x, y + CaptionHeight, x + cellWidth - 2, y + cellHeight);
            canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            Write(canvas, caption, x + 4f, y + CaptionHeight - 4f, SKColors.Black);
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>Pictures each fit filling a square of its own, captioned with its name and distances.</summary>
    public static void SaveFits(string path, IReadOnlyList<BodyFit> fits)
    {
        const int cell = 300, columns = 6;
        var rows = (fits.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * cell, rows * (cell + (int)CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (i, fit) in fits.Index())
        {
            var (x, y) = (i % columns * cell, i / columns * (cell + (int)CaptionHeight));
            // Picture makes a new bitmap, which is freed here; the fits stay the caller's to
            // dispose.
            using var picture = fit.Picture();
            using var image = SKImage.FromBitmap(picture);
            // The longer side fills the cell and the other is centred: 600 by 200 pixels scale by
            // 0.5 to 300 by 100, with 100 left above and below.
            var scale = cell / (float)Math.Max(picture.Width, picture.Height);
            var (width, height) = (picture.Width * scale, picture.Height * scale);
            var left = x + (cell - width) / 2f;
            var top = y + CaptionHeight + (cell - height) / 2f;
            canvas.DrawImage(
                image,
                new SKRect(left, top, left + width, top + height),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var caption = $"{fit.Name}: {fit.ColliderBeyond:0.00} red, {fit.DrawingBeyond:0.00} blue";
            Write(canvas, caption, x + 4f, y + CaptionHeight - 4f, SKColors.Black);
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => _cells.ForEach(cell => cell.Frame.Dispose());

    /// <summary>
    /// The y is the text's baseline, so callers pass a point a little above the picture's top edge
    /// for captions.
    /// </summary>
    private static void Write(SKCanvas canvas, string text, float x, float y, SKColor color)
    {
        using var font = new SKFont(Typeface, 16f);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
    }
}
