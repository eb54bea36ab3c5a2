namespace Whiskerline.Game;

/// <summary>Electric poles, and the wire that is strung between two of them.</summary>
public static class ElectricTemplates
{
    private static readonly Vector2 Terminal = new(0f, 3.4f);

    /// <summary>Placed by its foot.</summary>
    public static ElectricPole Pole(Placement placement)
    {
        var root = placement.Root;
        root.Picture("objects/electric-pole", Sorting.Prop);
        root.Footing(center: new(0f, 1.9f), size: new(1.9f, 3.8f));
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
