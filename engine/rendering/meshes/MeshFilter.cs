namespace Whiskerline.Engine;

/// <summary>Holds the mesh that the <see cref="MeshRenderer"/> on the same object shows.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}
