namespace Whiskerline.Engine;

/// <summary>Shows the mesh of its object's <see cref="MeshFilter"/>; without a material, plain white and lit.</summary>
public sealed class MeshRenderer : Renderer
{
    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private Mesh? Mesh => Get<MeshFilter>()?.Mesh is { IsAlive: true } mesh ? mesh : null;

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is { } mesh)
            list.AddMesh(mesh, Transform.LocalToWorld, Material);
    }
}
