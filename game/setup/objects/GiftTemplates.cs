namespace Whiskerline.Game;

/// <summary>The gift box, placed by the middle of its bottom, and the winged picture that comes out of it.</summary>
public static class GiftTemplates
{
    private const float BoxSide = 2.8f;

    /// <summary>Fits a cat's portrait into the frame.</summary>
    private const float PortraitScale = 0.75f;

    public static CatBox Box(Placement placement)
    {
        var root = placement.Root;
        root.Layer = Layers.Prop;
        root.Add(new BoxCollider2D { Size = new(BoxSide), Offset = new(0f, BoxSide / 2f) });
        placement.TiePoint = new(0f, BoxSide);
        return root.Add(new CatBox { rb = root.FallingBody(), skele = root.Figure("cat-box", Sorting.Prop) });
    }

    public static CatGiftLive ComposeFlyingGift()
    {
        var root = SceneObject.CreateTemplate("gift");
        root.Add(new SortingGroup { SortingLayer = Sorting.ObstacleFront });
        root.Burst("confetti", count: 24, Effects.Party).SortingOrder = -1;
        root.Picture("objects/gift-frame", order: 0);
        var portrait = root.CreateChild("portrait");
        portrait.Transform.LocalScale = new(PortraitScale);
        return root.Add(new CatGiftLive { catIconSprite = portrait.Add(new SpriteRenderer { SortingOrder = 1 }) });
    }
}
