using System.Reflection;

namespace Whiskerline.Engine.Tests;

/// <summary>
/// The layout, the pointer's kept hit and a graphic's kept quads are worked out again only when a count that they
/// read has moved. So every public setting of the interface's graphics, layout parts, groups, canvases and rectangles
/// must move the count that follows it, or a stale picture, hit or layout is shown. The shared counts are the
/// process's, so something else that moves one at the same moment could hide a fault for a run, but never fail a
/// sound setter.
/// </summary>
public sealed class SettingCountTests
{
    /// <summary>The kinds that have a say in what is drawn, laid out or landed on.</summary>
    private static readonly Type[] Bases =
        [typeof(Graphic), typeof(LayoutGroup), typeof(LayoutElement), typeof(ContentFitter), typeof(CanvasGroup),
            typeof(Canvas), typeof(RectTransform)];

    /// <summary>
    /// The settings that need not move the count that the others of their kind do, and why, by the kind that has the
    /// setting or the one that declares it.
    /// </summary>
    private static readonly Dictionary<string, (Count Moves, string Because)> Exceptions = new()
    {
        ["Component.Name"] = (Count.None, "nothing that is kept reads a name"),
        ["Graphic.Color"] = (Count.None, "the kept quads take the colour as an input in every frame"),
        ["Graphic.StateTint"] = (Count.None, "it is a part of the colour that the kept quads take in every frame"),
        ["CanvasGroup.Alpha"] = (Count.None, "it too is a part of that colour, and the pointer ignores it"),
        ["CanvasGroup.Interactable"] = (Count.None, "a control asks for it as it is pressed, and nothing keeps it"),
        ["Renderer.Material"] = (Count.None, "a canvas draws with its graphics' own colours"),
        ["Sortable.SortingLayer"] = (Count.None, "the kept hit compares the canvases' order afresh in every frame"),
        ["Sortable.SortingOrder"] = (Count.None, "as with the layer"),
        ["Transform.SiblingIndex"] = (Count.Order, "the order of children has a count of its own"),
        ["RectTransform.Enabled"] = (Count.None, "the layout, the drawing and the pointer follow a rectangle's object"),
    };

    /// <summary>Kinds whose own settings no kept result reads, and why.</summary>
    private static readonly Dictionary<Type, string> Unkept = new()
    {
        [typeof(SkeletonGraphic)] = "it poses and draws afresh in every frame, and has no say in the layout",
    };

    [Flags]
    private enum Count
    {
        None = 0,

        /// <summary>What the layout and the pointer's kept hit read.</summary>
        Layout = 1,

        /// <summary>What a graphic's kept quads read.</summary>
        Drawing = 2,

        /// <summary>Where the rectangles are, which the kept hit reads.</summary>
        Moves = 4,
        Order = 8,
    }

    public static TheoryData<string> Settings => [
        .. from type in typeof(Graphic).Assembly.GetExportedTypes()
           where !type.IsAbstract && Bases.Any(kind => kind.IsAssignableFrom(type))
           from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
           where property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0
               && !Unkept.ContainsKey(property.DeclaringType!) && Expected(property) != Count.None
           orderby type.Name, property.Name
           select $"{type.Name}.{property.Name}",
    ];

    [Theory]
    [MemberData(nameof(Settings))]
    public void A_new_value_moves_the_count_that_follows_the_setting(string setting)
    {
        var (typeName, propertyName) = (setting.Split('.')[0], setting.Split('.')[1]);
        using var run = new UiRun();
        var type = typeof(Graphic).Assembly.GetExportedTypes().Single(each => each.Name == typeName);
        var property = type.GetProperty(propertyName)!;
        var owner = Owner(run, type);
        var before = property.GetValue(owner);
        var expected = Expected(property);

        var counts = Counts(owner);
        property.SetValue(owner, Other(before, property.PropertyType));
        var moved = Moved(counts, Counts(owner));

        Assert.False(Equals(before, property.GetValue(owner)), $"{propertyName} kept its value: pick another.");
        Assert.True(
            (moved & expected) == expected,
            $"Setting {typeName}.{propertyName} moved {moved}, but what is kept from it follows {expected}.");
    }

    private static Count Expected(PropertyInfo property)
    {
        var declarer = property.DeclaringType!;
        if (Exceptions.TryGetValue($"{property.ReflectedType!.Name}.{property.Name}", out var exception)
            || Exceptions.TryGetValue($"{declarer.Name}.{property.Name}", out exception))
            return exception.Moves;

        // What a graphic draws may change its size too, so its settings count for the layout as well.
        if (declarer.IsSubclassOf(typeof(Graphic)))
            return Count.Drawing | Count.Layout;

        return declarer == typeof(Transform) ? Count.Moves : Count.Layout;
    }

    /// <summary>A running component of the type on a rectangle of a canvas, after a first frame.</summary>
    private static Component Owner(UiRun run, Type type)
    {
        var box = run.Box(new Vector2(10f, 20f), new Vector2(300f, 200f));
        run.Box(default, new Vector2(50f)).Name = "sibling";
        var owner = type == typeof(RectTransform) ? box : box.Add((Component)Activator.CreateInstance(type)!);
        if (owner is Text text)
            text.Content = "whiskers";
        run.Frames();
        return owner;
    }

    /// <summary>The counts are the engine's own business, so they are read by name.</summary>
    private static (int Layout, int Drawing, int Moves, int Order) Counts(Component owner) => (
        Read(typeof(Graphic).Assembly.GetType("Whiskerline.Engine.UiSystem")!, "LayoutChanges"),
        owner is Graphic graphic ? Read(typeof(Graphic), "Changes", graphic) : 0,
        Read(typeof(Transform), "CountedMoves"),
        Read(typeof(Transform), "OrderChanges"));

    private static int Read(Type type, string name, object? owner = null) =>
        (int)(type.GetProperty(name, BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance)
            ?? throw new MissingMemberException(type.Name, name)).GetValue(owner)!;

    private static Count Moved((int, int, int, int) before, (int, int, int, int) after) =>
        (before.Item1 != after.Item1 ? Count.Layout : 0) | (before.Item2 != after.Item2 ? Count.Drawing : 0)
        | (before.Item3 != after.Item3 ? Count.Moves : 0) | (before.Item4 != after.Item4 ? Count.Order : 0);

    /// <summary>A value that differs from the present one, of the setting's type.</summary>
    private static object? Other(object? value, Type type) => value switch
    {
        bool flag => !flag,
        int number => number + 1,

        // Halving a one keeps it inside a range of shares.
        float number => number >= 1f ? number / 2f : number + 1f,
        string text => text + "x",
        Vector2 vector => vector + new Vector2(1f, 2f),
        Vector3 vector => vector + new Vector3(1f, 2f, 3f),
        Quaternion turn => turn * Rotations.AboutZ(30f),
        Rect rect => new Rect(rect.X + 1f, rect.Y + 2f, rect.Width + 3f, rect.Height + 4f),
        Color color => color == Color.Red ? Color.Blue : Color.Red,
        Padding padding => padding with { Left = padding.Left + 1f, Bottom = padding.Bottom + 2f },
        Enum => Enum.GetValues(type).Cast<object>().First(each => !each.Equals(value)),
        _ when type == typeof(Sprite) => Sprite.FromSvg("other", OtherPicture),
        _ when type == typeof(TextStyle) => new TextStyle { OutlineWidth = 0.1f },
        _ when type == typeof(Camera) => new SceneObject("camera").Add(new Camera()),
        _ when type == typeof(Material) => new Material(),
        _ => throw new NotSupportedException($"Pick a value of {type.Name} that differs from {value}."),
    };

    private const string OtherPicture =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 8"><path d="M0 0h16v8H0z" fill="#f80"/></svg>""";
}
