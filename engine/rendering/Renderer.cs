namespace Whiskerline.Engine;

/// <summary>A component that adds quads to the frame when its turn in the drawing order comes.</summary>
public abstract class Renderer : Sortable
{
    [Setting] private PropertyBlock? _properties;

    /// <summary>Shared, not copied. A mesh is drawn with all of it; flat pictures take only its colour.</summary>
    public Material? Material { get; set; }

    /// <summary>The box round what it draws, in the world; known even while it is disabled.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>An overlay is drawn after every camera, in a world whose units are the screen's pixels.</summary>
    public virtual bool IsOverlay => false;

    protected virtual Bounds LocalBounds => default;

    /// <summary>The clip area that it was last found under, which the stage keeps along with when it looked.</summary>
    internal ClipArea? FoundClip { get; set; }

    internal (int Parents, int Clips) FoundClipStamp { get; set; } = (-1, -1);

    public virtual bool IsSeenBy(Camera camera) => camera.CullingMask.Contains(SceneObject.Layer);

    /// <summary>Fills the block with this renderer's properties.</summary>
    public void ReadProperties(PropertyBlock block) => block.CopyFrom(_properties);

    /// <summary>Takes a copy of the block, which can then serve another renderer.</summary>
    public void WriteProperties(PropertyBlock block) => (_properties ??= new PropertyBlock()).CopyFrom(block);

    /// <summary>The value of one of its properties; 0 if it has none of that name.</summary>
    public float GetProperty(string name) => _properties?.GetFloat(name) ?? 0f;

    /// <summary>Adds the quads. The list starts in the object's own space, with no clip.</summary>
    protected internal abstract void Draw(DrawList list);
}
