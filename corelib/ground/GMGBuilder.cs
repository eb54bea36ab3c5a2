/*
 * Turns the height data into a mesh and gives it to the GMGHub found on the same object, which
 * destroys the mesh it replaces only if that one's name starts with the prefix kept here.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace CorvaneExtra;

/// <summary>Holds a grid of heights, and hands the ground made from it to the hub on its object.</summary>
public sealed partial class GMGBuilder : Component
{
    private const string MeshPrefix = "gmg-temp-";

    public Data data = new();

    private GMGHub? _hub;

    public GMGHub? hub => _hub = _hub.IfAlive() ?? Get<GMGHub>();

    public static bool IsMeshFromBuilder([NotNullWhen(true)] Mesh? mesh) =>
        mesh is { IsAlive: true } && mesh.Name.StartsWith(MeshPrefix, StringComparison.Ordinal);

    public Mesh? Build()
    {
        // Checked before the mesh is created, so that none is left over without a hub.
        if (hub is not { } target)
        {
            Log.Info("No GMGHub");
            return null;
        }

        var mesh = CreateMesh();
        target.SetMesh(mesh);
        return mesh;
    }

    public Mesh CreateMesh()
    {
        var mesh = GMGMeshBuilder.Build(data);
        mesh.Name = MeshPrefix + Time.Now.ToString(CultureInfo.InvariantCulture);
        return mesh;
    }
}
