/*
 * Checks the line-of-sight caster in a small scene: what its rays hit, how far they reach, and the
 * mesh that is drawn from them. Each test sets the layer masks or the mesh options on the shared
 * caster, adds boxes where needed, and reads the lines that Cast returns or the mesh left after a
 * frame. With the default cone, a cast gives six lines from -15 to 15 degrees. Dispose ends the
 * run that the scene objects live in.
 */
namespace CorvaneExtra.Tests;

public sealed class SightTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in written order, so the run is set up before the guard is created.
    /// </summary>
    private readonly TestRun _run = new(new() { ScreenSize = new Vector2(100, 100) });
    private readonly LOSCaster _caster = new SceneObject("guard").Add<LOSCaster>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Rays_stop_at_an_obstruction_and_see_no_target_behind_it()
    {
        (_caster.obstructionMask, _caster.targetMask) = (LayerMask.Of(1), LayerMask.Of(2));
        // The wall covers x from 0 to 4 and z from 3 to 5, so it stands only before the rays with
        // positive angles, which lean towards +X. The crowd behind it spans x from -4.5 to 4.5 and
        // crosses the whole cone.
        new SceneObject("wall") { Layer = 1 }.Add(new BoxCollider3D { Center = new(2, 0, 4), Size = new(4, 1, 2) });
        new SceneObject("crowd") { Layer = 2 }.Add(new BoxCollider3D { Center = new(0, 0, 7), Size = new(9, 1, 1) });

        var lines = _caster.Cast(Vector3.Zero, Vector3.UnitZ * 5, Vector3.UnitY).lines;

        Assert.Equal([-15, -9, -3, 3, 9, 15], lines.Select(line => MathF.Round(line.angle)));
        Assert.Equal([true, true, true, false, false, false], lines.Select(line => line.isHitTarget));
        // A target does not shorten a ray: the crowd begins at z 6.5, yet the near end is still
        // the far end, 8 away. An obstruction does, and lines[5] ends on the wall's front face at
        // 4 - 1 = 3.
        Assert.Equal((8f, lines[0].farEnd), (lines[0].nearDistance, lines[0].nearEnd));
        Assert.Equal(3f, lines[5].nearEnd.Z, 0.001f);
    }

    [Fact]
    public void A_cone_stops_at_what_its_layers_see_where_the_solver_has_it()
    {
        _caster.obstructionMask = LayerMask.Of(1);
        var seen = new SceneObject("seen crate", new Transform { LocalPosition = new(0, 0, 5) }) { Layer = 1 };
        seen.Add<BoxCollider3D>();
        var ignored = new SceneObject("ignored crate", new Transform { LocalPosition = new(0, 0, 3) }) { Layer = 3 };
        ignored.Add<BoxCollider3D>();

        // Index 3 is the ray at 3 degrees. At z 4.5 it is only about 0.24 off the axis, well
        // inside a crate one unit wide.
        var ahead = _caster.Cast(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY).lines[3];
        Assert.True(ahead.isHitObstruct);
        Assert.Equal(4.5f, ahead.nearEnd.Z, 0.001f);
        Assert.Same(seen.Get<BoxCollider3D>(), ahead.hitObstruct.Collider);

        // A body carries its box: the cone sees it where the solver last put it, not a step behind.
        seen.Add(new Body3D { UseGravity = false, Velocity = new Vector3(0, 0, -1) });
        _run.Seconds(1f);
        ahead = _caster.Cast(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY).lines[3];
        Assert.Equal(seen.Get<Body3D>()!.Position.Z - 0.5f, ahead.nearEnd.Z, 0.001f);
        // One second at speed 1 brings the centre from 5 to about 4, and so the front face to
        // about 3.5.
        Assert.InRange(ahead.nearEnd.Z, 3.4f, 3.6f);
    }

    /// <summary>
    /// Six rays leave five gaps. A fan needs one apex and six ends, 7 vertices, with one triangle
    /// per gap; quads need two vertices per ray, 12, with two triangles per gap.
    /// </summary>
    [Theory]
    [InlineData(MeshType.Fan, 7, 5)]
    [InlineData(MeshType.Quads, 12, 10)]
    public void The_seen_area_is_drawn_from_one_live_mesh(MeshType type, int vertices, int triangles)
    {
        (_caster.meshType, _caster.coneDistanceReduction) = (type, 0.25f);
        _caster.material = new Material { Color = Color.Red };
        _caster.SceneObject.Add(new LOSEditorDebug { isOn = true, inGame = true });
        var above = new Transform { LocalPosition = new(0, 9, 0), LocalEulerAngles = new(90, 0, 0) };
        var camera = new SceneObject("camera", above).Add(new Camera { OrthographicSize = 10f });
        _run.Frames();
        var earlier = _caster.mesh!;
        _run.Frames();

        var (mesh, view) = (_caster.mesh!, new RenderTarget(100, 100));
        camera.Render(view);

        // The mesh is replaced from one frame to the next, and the replaced one must be destroyed
        // or meshes would pile up.
        Assert.Equal((false, true), (earlier.IsAlive, mesh.IsAlive));
        Assert.Equal((vertices, triangles * 3), (mesh.Vertices.Count, mesh.Triangles.Count));
        Assert.Equal(new Vector2(1f, 0.75f), mesh.SecondUvs[^1]);
        // The camera shows 20 units on 100 pixels, so row 75 lies 5 units ahead and row 85 lies 7.
        // The reduction of 0.25 leaves 6 of the 8 units, which falls between the two.
        Assert.Equal((Color.Red, Color.Clear), (view.GetPixel(50, 75), view.GetPixel(50, 85)));
    }

    [Fact]
    public void A_cone_without_an_arc_is_one_ray_straight_ahead()
    {
        _caster.cone.angle = 0f;

        var line = Assert.Single(_caster.Cast(Vector3.Zero, Vector3.UnitX, Vector3.UnitY).lines);

        Near.Equal(new Vector3(8, 0, 0), line.farEnd);
    }
}
