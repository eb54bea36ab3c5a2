namespace Whiskerline.Game;

/// <summary>The pieces that most templates are put together from.</summary>
public static class Parts
{
    /// <summary>Everything in a level falls ten times as hard as the engine's gravity, to suit its size.</summary>
    public const float GravityScale = Cat.GroundGravityScale;

    /// <summary>The mass of a creature or a small thing. A rope needs a load of at least this.</summary>
    public const float UsualMass = 10f;

    /// <summary>A round thing stays upright and slides; with this friction it runs as far as if it rolled.</summary>
    public const float RollingFriction = 0.01f;

    /// <summary>A child that shows a picture, named after it.</summary>
    public static SpriteRenderer Picture(this SceneObject parent, string art, int order, Vector2 at = default) =>
        parent.CreateChild(Path.GetFileName(art), at)
            .Add(new SpriteRenderer { Sprite = Sprite.Load(art), SortingOrder = order });

    /// <summary>Draws a picture at another width, keeping its ends.</summary>
    public static SpriteRenderer Across(this SpriteRenderer picture, float width, SpriteMode mode = SpriteMode.Tiled)
    {
        (picture.Mode, picture.Size) = (mode, picture.Size with { X = width });
        return picture;
    }

    /// <summary>A child that plays a skeleton's clip.</summary>
    public static SkeletonAnimation Figure(this SceneObject parent, string skeleton, int order, string clip = "idle") =>
        parent.CreateChild(skeleton).Add(new SkeletonAnimation
        {
            Data = SkeletonData.Load(skeleton),
            ClipName = clip,
            Loop = true,
            SortingOrder = order,
        });

    /// <summary>A body that falls and swings but stays upright, which is what a player can foresee.</summary>
    public static Body2D FallingBody(this SceneObject owner, float mass = UsualMass) =>
        owner.Add(new Body2D { Mass = mass, GravityScale = GravityScale, FreezeRotation = true });

    /// <summary>A body so light that it moves nothing that it bounces off.</summary>
    public static Body2D ShotBody(this SceneObject owner, float gravityScale) =>
        owner.Add(new Body2D { Mass = 0.05f, GravityScale = gravityScale, FreezeRotation = true });

    /// <summary>Makes a collider's object part of the floor, which breaks a cage and sets off a bomb.</summary>
    public static void HardenAsFloor(this SceneObject ground)
    {
        ground.Tag = Cat.GroundTag;
        ground.Add<SimpleCageBreaker>();
        ground.Add<SimpleBombTrigger>();
    }

    /// <summary>A child on a layer of its own.</summary>
    public static SceneObject OnLayer(this SceneObject parent, string name, int layer)
    {
        var child = parent.CreateChild(name);
        child.Layer = layer;
        return child;
    }

    /// <summary>A child with a box that reports what enters it.</summary>
    public static BoxCollider2D Area(
        this SceneObject parent, string name, Vector2 center, Vector2 size, int layer = Layers.Default) =>
        parent.OnLayer(name, layer).Add(new BoxCollider2D { Offset = center, Size = size, IsTrigger = true });

    /// <summary>One box of an outline, by its edges in the owner's space.</summary>
    public static Rect Block(float left, float bottom, float right, float top) =>
        Rect.FromMinMax(new(left, bottom), new(right, top));

    /// <summary>
    /// Makes an object solid where a drawing is, by boxes that follow its outline, with the usual grip unless told
    /// otherwise; returns the first.
    /// </summary>
    public static BoxCollider2D Solid(this SceneObject owner, IEnumerable<Rect> outline, float? friction = null)
    {
        var boxes = outline.Select(box => new BoxCollider2D { Offset = box.Center, Size = box.Size }).ToList();
        foreach (var box in boxes)
        {
            box.Friction = friction ?? box.Friction;
            owner.Add(box);
        }

        return boxes[0];
    }

    public static SceneObject Hidden(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }
}
