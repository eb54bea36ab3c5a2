using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Whiskerline.Engine;

/// <summary>An SVG picture with a pivot and a border. Loading one reads only its root element.</summary>
public sealed class Sprite : Picture
{
    public const float PixelsPerUnit = 32f;

    private const string Folder = "art";
    private const string Extension = ".svg";

    // Sprites never change, so every run and every thread shares them.
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    private readonly string _svg;

    private Sprite(string name, string svg)
    {
        Name = name;
        _svg = svg;

        using var root = XmlReader.Create(new StringReader(svg));
        try
        {
            root.MoveToContent();
        }
        catch (XmlException error)
        {
            throw new ContentException(File, error.LineNumber, "", error.Message);
        }

        Size = ReadNumbers(root, "viewBox", count: 4) is [0f, 0f, > 0f and var width, > 0f and var height]
            ? new Vector2(width, height)
            : throw Fault(root, "viewBox", "it must read \"0 0 width height\".");
        Pivot = ReadNumbers(root, "data-pivot", count: 2) is [var x, var y] ? new Vector2(x, Size.Y - y) : Size / 2f;
        if (ReadNumbers(root, "data-border", count: 4) is [var left, var top, var right, var bottom])
            Border = new Border(left, top, right, bottom);
        if (Border.Left + Border.Right > Size.X || Border.Top + Border.Bottom > Size.Y)
            throw Fault(root, "data-border", "the border is larger than the picture.");

        HasBorder = Border != default;
        Area = new Rect(-Pivot, Size);
        LocalArea = new Rect(-Pivot / PixelsPerUnit, Size / PixelsPerUnit);
    }

    /// <summary>A plain square of one world unit, for tinting.</summary>
    public static Sprite White { get; } = FromSvg(
        "white",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32"><path d="M0 0h32v32H0z" fill="#fff"/></svg>""");

    /// <summary>The name of every picture in the content folder.</summary>
    public static IEnumerable<string> Names => Content.NamesIn(Folder, Extension);

    /// <summary>In the picture's pixels, from its bottom left.</summary>
    public Vector2 Pivot { get; }

    public Border Border { get; }
    public bool HasBorder { get; }

    /// <summary>The picture round its pivot, in its own pixels.</summary>
    public Rect Area { get; }

    /// <summary>The picture round its pivot, in world units.</summary>
    public Rect LocalArea { get; }

    private string File => $"content/{PathOf(Name)}";

    /// <summary>The picture with a name such as "objects/bomb". Safe on any thread.</summary>
    public static Sprite Load(string name) =>
        Loaded.GetOrAdd(name, static name => new Sprite(name, Content.ReadText(PathOf(name))));

    public static bool Exists(string name) => Loaded.ContainsKey(name) || Content.Exists(PathOf(name));

    public static Sprite FromSvg(string name, string svg) => new(name, svg);

    protected internal override void Paint(SKCanvas canvas)
    {
        using var document = new SKSvg();
        SKPicture? drawing;
        try
        {
            drawing = document.FromSvg(_svg);
        }
        catch (XmlException error)
        {
            throw new ContentException(File, error.LineNumber, "", error.Message);
        }

        if (drawing is null)
            throw new ContentException($"{File} is not an SVG picture.");

        canvas.Scale(Size.X / drawing.CullRect.Width, Size.Y / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }

    private static string PathOf(string name) => $"{Folder}/{name}{Extension}";

    private float[]? ReadNumbers(XmlReader root, string attribute, int count)
    {
        if (root.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;

        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (words.Length != count || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i])
                || !float.IsFinite(numbers[i]))
                throw Fault(root, attribute, $"it must hold {count} numbers.");
        }

        return numbers;
    }

    private ContentException Fault(XmlReader root, string attribute, string problem) =>
        new(File, ((IXmlLineInfo)root).LineNumber, attribute, problem);
}
