namespace Whiskerline.Engine;

/// <summary>A mesh's vertex on its way to the screen.</summary>
/// <param name="Place">Pixels in x and y once divided by w; z is the distance in front of the camera.</param>
/// <param name="Uvs">The first texture coordinates in x and y, the second in z and w.</param>
internal readonly record struct MeshCorner(Vector4 Place, Vector4 Uvs, Vector3 Normal)
{
    public static MeshCorner operator +(in MeshCorner a, in MeshCorner b) =>
        new(a.Place + b.Place, a.Uvs + b.Uvs, a.Normal + b.Normal);

    public static MeshCorner operator *(in MeshCorner a, float k) => new(a.Place * k, a.Uvs * k, a.Normal * k);
}
