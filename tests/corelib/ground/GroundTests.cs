/*
 * Checks ground built from a grid of cell heights: how cells merge into flat regions, where walls
 * stand, the final mesh, and the hub that shows it. GMGBuilder.Data holds the grid, GMGMeshBuilder
 * turns it into regions, edges and a mesh, and GMGHub owns the object with the mesh on it. The
 * tests follow that path, from plain data to a scene with physics. Span writes slots and corners
 * as digits in the order x, y, z, where y is the height.
 */
namespace CorvaneExtra.Tests;

public sealed class GroundTests
{
    [Fact]
    public void A_raised_cell_splits_the_grid_into_regions_with_walls_that_face_the_lower_side()
    {
        // The middle cell of a 3 by 3 floor is raised to 1. The eight around it split into four
        // rectangles, and the raised cell alone touches no outer side.
        var data = new GMGBuilder.Data { gridSize = new(3, 2, 3), heights = [new(1, 1, 1)] };

        var regions = GMGMeshBuilder.GetRegions(data);

        Assert.Equal(
            ["000-200", "001-002", "111-111", "102-202", "201-201"],
            regions.Select(region => Span(region.minSlot, region.maxSlot)));
        Assert.Equal([true, true, false, true, true], regions.Select(region => region.hasOuterEdge));
        Assert.Equal(
            [
                ("101-211", -Vector3.UnitZ), ("101-112", -Vector3.UnitX),
                ("102-212", Vector3.UnitZ), ("201-212", Vector3.UnitX),
            ],
            GMGMeshBuilder.GetRegionEdges(regions).Select(wall => (Span(wall.edgeMin, wall.edgeMax), wall.normal)));
        Assert.Equal(13 * 4, GMGMeshBuilder.Build(data).Vertices.Count);
    }

    [Fact]
    public void The_mesh_is_centred_and_scaled_and_every_triangle_faces_the_way_of_its_normal()
    {
        var data = new GMGBuilder.Data { gridSize = new(3, 3, 3), modelScale = new(2, 0.5f, 1), defaultHeight = 1 };
        data.heights = [new(2, 2, 0), new(1, 3, 1)];

        var mesh = GMGMeshBuilder.Build(data);

        // Cells of equal height share a wall: x from 0 to 2 has height 1, then the cell at x = 2
        // has height 2.
        Assert.Equal(
            ["000-210", "200-320"],
            GMGMeshBuilder.GetOuterEdges(data).Take(2).Select(wall => Span(wall.edgeMin, wall.edgeMax)));
        // Three cells of width 2 centre on -3 to 3, and the greatest height 3 times 0.5 is 1.5.
        Assert.Equal(Bounds.FromMinMax(new(-3, 0, -1.5f), new(3, 1.5f, 1.5f)), mesh.Bounds);
        Assert.All(mesh.Triangles.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            // The cross product follows the corner order, so a triangle wound the wrong way gives
            // the opposite normal.
            Near.Equal(mesh.Normals[corners[0]], Vector3.Cross(b - a, c - a).Normalized());
        });
    }

    [Fact]
    public void Heights_are_limited_by_the_grid_and_a_negative_one_restores_the_default()
    {
        var data = new GMGBuilder.Data { defaultHeight = 1 };
        // The 9 is cut to 2, as the copy shows. The copy is taken before the reset and must keep
        // its own heights.
        data.SetHeight(4, 5, 9);
        var copy = data.Clone();
        data.SetHeight(4, 5, -1);

        Assert.Equal((1, 1), (data.GetHeight(4, 5), data.GetMaxHeight()));
        Assert.Equal((2, 2), (copy.GetHeight(4, 5), copy.GetMaxHeight()));
    }

    [Fact]
    public void A_hub_sets_itself_up_once_and_destroys_only_the_generated_meshes_that_it_replaces()
    {
        using var run = new TestRun();
        Assert.Null(new SceneObject("alone").Add<GMGBuilder>().Build());
        Assert.Contains((LogLevel.Info, "No GMGHub"), run.Logged);

        var hub = new SceneObject("hub").Add<GMGHub>();
        hub.Setup();
        // A second setup must not add another renderer, which Assert.Single checks below.
        hub.Setup();
        var authored = new Mesh([], []);
        hub.SetMesh(authored);
        // The first build replaces the authored mesh, which must live on; the second replaces the
        // first, which is destroyed.
        var (first, second) = (hub.builder!.Build()!, hub.builder.Build()!);
        // Setting the mesh that is already shown must not destroy it.
        hub.SetMesh(second);

        Assert.Same(hub.Transform.Find("root/ground"), Assert.Single(hub.FindAllInChildren<MeshRenderer>()).Transform);
        Assert.Equal((true, false, true), (authored.IsAlive, first.IsAlive, second.IsAlive));
        Assert.Equal(new Vector3(10, 0, 10), hub.SceneObject.GetColliderBounds().Size);
        Assert.True(Physics3D.LineCast(new(1, 5, 1), new(1, -5, 1), LayerMask.All, out _));
    }

    private static string Span(Vector3Int a, Vector3Int b) => $"{a.X}{a.Y}{a.Z}-{b.X}{b.Y}{b.Z}";
}
