namespace Whiskerline.Game;

/// <summary>Electric poles, and the wire that is strung between two of them.</summary>
public static class ElectricTemplates
{
    private static readonly Vector2 Terminal = new(0f, 3.4f);

    /// <summary>The base, the sign in two steps, the post, its bands and the lamp on top.</summary>
    private static readonly Rect[] PoleOutline =
    [
        Parts.Block(-0.93f, 0f, 0.93f, 0.45f),
        Parts.Block(-0.85f, 0.45f, 0.85f, 0.95f),
        Parts.Block(-0.62f, 0.95f, 0.62f, 1.35f),
        Parts.Block(-0.4f, 1.35f, 0.4f, 2.3f),
        Parts.Block(-0.66f, 2.3f, 0.66f, 2.85f),
        Parts.Block(-0.5f, 2.85f, 0.5f, 3.85f),
    ];

    /// <summary>Placed by its foot.</summary>
    public static ElectricPole Pole(Placement placement)
    {
        var root = placement.Root;
        root.Picture("objects/electric-pole", Sorting.Prop);
        root.Footing(friction: 1f, PoleOutline);
        placement.FixUnlessHung(center: new(0f, 2f), reach: 2f);
        return root.Add(new ElectricPole { electricLocalCenter = Terminal });
    }

    public static Electric ComposeWire()
    {
        var root = SceneObject.CreateTemplate("wire");
        var picture = root.Picture("objects/electric-wire", Sorting.Prop - 1).Across(1f);
        picture.SceneObject.Add(new Flipbook { pictures = [picture.Sprite!, Sprite.Load("objects/electric-wire-2")] });
        return root.Add(new Electric
        {
            sr = picture,
            bc = root.Add(new BoxCollider2D { Size = new(1f, 1.1f), IsTrigger = true }),
            sparks = root.Sparks(at: default, radius: 0f, Theme.Yellow, Theme.Blue),
        });
    }
}
