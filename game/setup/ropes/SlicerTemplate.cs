/*
 * Hangs a child under the level root that carries a trail, not emitting at first, and the cutter
 * that is handed it.
 */
namespace Whiskerline.Game;

/// <summary>Composes the swipe cutter of a level root.</summary>
public static class SlicerTemplate
{
    public static FingerSlicer Compose(SceneObject levelRoot)
    {
        var slicer = levelRoot.CreateChild("slicer");
        var trail = slicer.Add(new TrailRenderer
        {
            Sprite = Sprite.Load("effects/trail"),
            Duration = 0.22f,
            Width = 1.1f,
            WidthAlong = [0.3f, 1f, 0.75f, 0.5f, 0.25f, 0f],
            Gradient = new(Theme.Teal, Theme.Blue),
            Emitting = false,
            SortingLayer = Sorting.ObstacleFront,
        });
        // The mask must name the layer that RopeTemplates gives to nodes, or it no longer covers
        // them.
        return slicer.Add(new FingerSlicer { tr = trail, ropeLayer = LayerMask.Of(Layers.Rope) });
    }
}
