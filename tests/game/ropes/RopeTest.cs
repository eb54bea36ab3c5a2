namespace Whiskerline.Game.Tests;

/// <summary>A bare world in which loads as heavy as a cage hang on the game's ropes.</summary>
public abstract class RopeTest : IDisposable
{
    /// <summary>Where a rope is tied to a load, from the load's centre.</summary>
    protected static readonly Vector2 TiePoint = new(0, 3);

    protected RopeTest() => Layers.SetUpCollisions();

    protected TestRun Run { get; } = new();

    protected static List<Rope> Ropes => [.. Scenes.FindAll<Rope>()];

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A load whose tie point is at a place.</summary>
    protected static Body2D Load(float x, float y)
    {
        var load = new SceneObject("load", new Transform { LocalPosition = (new Vector2(x, y) - TiePoint).WithZ(0) });
        load.Add(new BoxCollider2D { Size = new(5, 6) });
        return load.Add(new Body2D { Mass = 20, GravityScale = 10, FreezeRotation = true });
    }

    protected static RopeAnchor Pin(float x, float y) => new(new(x, y));

    protected static RopeAnchor On(Body2D load) => new(TiePoint, load);

    protected static Rope Tie(RopeAnchor from, RopeAnchor to, float slack = 0)
    {
        var rope = RopeTemplates.Compose(new SceneObject("rope"));
        RopeTemplates.Lay(rope, from, to, via: [], slack);
        return rope;
    }

    /// <summary>Cuts on the half of a node towards the previous one (side -1) or the next (side 1).</summary>
    protected static void Cut(Rope rope, Index index, int side = 1, bool isLastElement = false)
    {
        var node = rope.GetNodes()[index];
        node.CutAt(node.Transform.TransformPoint(new(side * 0.2f, 0, 0)), isLastElement);
    }

    protected static FingerSlicer ArmedSlicer()
    {
        var slicer = SlicerTemplate.Compose(new SceneObject("level"));
        slicer.Activate();
        return slicer;
    }
}
