/*
 * Checks the bounds, corners and screen places that are measured from colliders, renderers,
 * cameras and canvas rectangles. Most cases hang unit-sized parts under one group object, so every
 * edge lies half a unit from a part's centre.
 */
namespace CorvaneExtra.Tests;

public class MeasuringTests : TestRun
{
    private readonly SceneObject _group;

    public MeasuringTests() => _group = new("group");

    [Fact]
    public void The_union_counts_disabled_and_inactive_parts_only_when_asked()
    {
        Collider(new(1, 0));
        Collider(new(3, 0));
        Collider(new(9, 0)).Enabled = false;
        Collider(new(1, 9)).SceneObject.SetActive(false);

        // The two live boxes span 0.5 to 3.5. With the disabled and the inactive one the union
        // reaches 9.5 both ways, from 0.5 across and from -0.5 up.
        Near.Equal(new Vector2(3, 1), _group.GetCollider2DBounds().Size.XY());
        Near.Equal(new Vector2(9, 10), _group.GetCollider2DBounds(includeInactive: true).Size.XY());
        Assert.Equal(default, _group.GetRendererBounds());

        BoxCollider2D Collider(Vector2 at) => _group.CreateChild("part", at).Add<BoxCollider2D>();
    }

    [Fact]
    public void An_empty_first_renderer_is_left_out_but_an_empty_object_among_several_adds_the_origin()
    {
        _group.CreateChild("empty", new Vector2(-5, -5)).Add<SpriteRenderer>();
        Square(new(4, 0));

        Assert.Equal(new Rect(3.5f, -0.5f, 1, 1), _group.GetRendererBounds().AsRect());
        // Null entries are skipped, but the bare object counts as an empty box at the origin and
        // stretches the left edge from 3.5 to 0.
        Assert.Equal(
            new Rect(0, -0.5f, 4.5f, 1),
            ObjectUtils.GetBounds<Renderer>(false, null, _group, null, new("bare")).AsRect());
    }

    [Fact]
    public void Distributed_objects_form_rows_from_the_bottom_round_their_parent()
    {
        _group.Transform.Position = new(10, 0, 0);
        SpriteRenderer[] squares = [.. Enumerable.Range(0, 4).Select(i => Square(new(i * 3, -i)))];

        // Four squares make two columns and two rows. Without a gap the columns are 1 apart, with
        // a gap of 1 the rows are 2 apart, both centred on the parent at x = 10.
        ObjectUtils.DistributeObjects(squares, _group.Transform, spacing: new(0, 1));

        Assert.Equal(
            [new(9.5f, -1), new(10.5f, -1), new(9.5f, 1), new(10.5f, 1)],
            squares.Select(square => square.Transform.Position.XY()));
    }

    [Fact]
    public void Colliders_and_cameras_give_their_corners_in_the_world()
    {
        var box = _group.Add(new BoxCollider2D { Size = new(4, 2), Offset = new(2, 0) });
        _group.Transform.Turn(90);
        // Corner 2 is the upper right, (4, 1) before the quarter turn.
        Near.Equal(new Vector2(-1, 4), box.GetWorldCorners()[2]);

        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 2, Aspect = 2 });
        // Corner 1 is the upper left: half the height is 2, and the aspect of 2 makes half the
        // width 4.
        Near.Equal(new Vector3(-4, 2, 7), camera.GetWorldCorners(7)[1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rectangle_has_a_place_on_the_screen_unless_its_canvas_stands_in_the_world(bool throughCamera)
    {
        var canvas = Canvas.Create("canvas", throughCamera ? _group.Add<Camera>() : null);
        var rect = canvas.CreateRect("box").Place(Alignment.Center, Vector2.Zero, new(200, 100));
        Frames();

        // The box takes up half its canvas size in pixels, so its centre is at (270, 480), the
        // middle of a screen of 540 by 960.
        Near.Equal(new Vector2(220, 455), rect.GetScreenRect().Min);
        Near.Equal(new Vector2(100, 50), rect.GetScreenRect().Size);
        Near.Equal(rect.GetWorldBounds().Center, rect.GetWorldCenter());
        canvas.IsWorldSpace = true;
        Assert.Equal(default, rect.GetScreenRect());
    }

    private SpriteRenderer Square(Vector2 at) =>
        _group.CreateChild("square", at).Add(new SpriteRenderer { Sprite = Sprite.White });
}
