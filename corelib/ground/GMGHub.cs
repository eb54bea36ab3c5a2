using static CorvaneExtra.ObjectExtensions;

namespace CorvaneExtra;

/// <summary>Shows a terraced ground's mesh and collides with it.</summary>
public sealed class GMGHub : Component
{
    public MeshFilter? mf;
    public MeshRenderer? mr;
    public MeshCollider3D? mc;
    public GMGBuilder? builder;

    public void GetComps()
    {
        this.AutoGet(ref mf, GetDir.Child);
        this.AutoGet(ref mr, GetDir.Child);
        this.AutoGet(ref mc, GetDir.Child);
        this.AutoGet(ref builder, GetDir.Child);
    }

    /// <summary>Adds what a bare object lacks: the mesh components, at "root/ground", and a builder.</summary>
    public void Setup()
    {
        GetComps();
        if (mf is null && mr is null && mc is null)
        {
            var ground = this.GetOrCreateChildTransform("root").GetOrCreateChildTransform("ground").SceneObject;
            (mf, mr, mc) = (ground.Add<MeshFilter>(), ground.Add<MeshRenderer>(), ground.Add<MeshCollider3D>());
        }

        builder ??= SceneObject.Add<GMGBuilder>();
    }

    /// <summary>Destroys the mesh that it replaces, unless that one was made by hand.</summary>
    public void SetMesh(Mesh? m)
    {
        var current = mf?.Mesh.IfAlive() ?? mc?.Mesh;
        if (current != m && GMGBuilder.IsMeshFromBuilder(current))
            current.DestroyNow();

        mf?.Mesh = m;
        mc?.Mesh = m;
    }

    protected override void OnReset() => GetComps();
}
