namespace Whiskerline.Game;

/// <summary>What makes a map a room: the backdrop, the walls, the floor and the door.</summary>
public static class RoomTemplates
{
    /// <summary>How far below the floor the bottom of a hole lies: a barrel in it is level with the floor.</summary>
    public const float PitDepth = 3.4f;

    private const float WallThickness = 1f;

    /// <summary>The floorboards lie on the bottom wall, and are what things land on.</summary>
    private const float BoardThickness = 0.5f;

    /// <summary>The flat colours round the backdrop reach this far, to fill a window of any shape.</summary>
    private const float Horizon = 400f;

    /// <summary>How far above the walls the backdrop's middle colour gives way to its top one.</summary>
    private const float Headroom = 2f;

    /// <summary>The walls that the backdrops are drawn for.</summary>
    private static readonly Vector2 UsualRoom = new(30f, 52f);

    public static void Compose(MapReader map)
    {
        // Nothing of a level shows beyond the walls, save down a hole; the room itself draws wherever it must.
        var room = map.Room;
        map.Root.Add(new ClipArea { Area = Rect.FromMinMax(room.Min - new Vector2(0f, PitDepth), room.Max) });
        var backdrop = map.Root.CreateChild("backdrop");
        backdrop.Add<ClipArea>();
        ComposeBackdrop(backdrop, room);
        var walls = map.Root.OnLayer("walls", Layers.Solid);
        walls.Add<ClipArea>();
        ComposeWalls(walls, room);

        var start = map.Room.XMin;
        foreach (var gap in map.FloorGaps.Order().Append((From: map.Room.XMax, To: 0f)))
        {
            if (gap.From > start)
                ComposeFloorboards(walls, start, gap.From, map.Room.YMin);
            start = gap.To;
        }
    }

    /// <summary>Placed by the middle of its threshold.</summary>
    public static Door Door(Placement placement)
    {
        var root = placement.Root;
        root.Picture("objects/door-inside", Sorting.BehindDoor);
        var boss = root.CreateChild("boss", at: new(0f, 0.3f));
        boss.Figure("boss", Sorting.BehindDoor + 1);
        boss.Add<Boss>();
        root.Picture("objects/door-frame", Sorting.BehindDoor + 2);
        root.Picture("objects/door-leaf", Sorting.Door).SceneObject.Add<DoorSlider>();
        return root.Add(new Door
        {
            col = root.Area("opening", center: new(0f, 2.5f), size: new(1.6f, 5f), Layers.Lure),
            inDoorTransform = root.CreateChild("inside", at: new(-1.1f, 0f)).Transform,
        });
    }

    private static void ComposeBackdrop(SceneObject root, Rect room)
    {
        var picture = Layer("picture", order: 1, Rect.FromCenter(Vector2.Zero, Vector2.One));
        picture.Transform.LocalScale = (room.Size / UsualRoom).WithZ(1f);
        root.Add(new Background
        {
            sr = picture,
            mid = Layer("mid", order: 0, new(-Horizon, room.YMin, 2f * Horizon, room.Height + Headroom)),
            top = Layer("top", order: 0, new(-Horizon, room.YMax + Headroom, 2f * Horizon, Horizon)),
            bottom = Layer("bottom", Sorting.Ground, new(-Horizon, room.YMin - Horizon, 2f * Horizon, Horizon)),
            head = Layer("head", order: 2, Rect.FromCenter(new(0f, room.YMax), Vector2.One)),
        });

        var floor = root.Picture("objects/floor", Sorting.Floor, at: new(0f, room.YMin)).Across(Horizon / 2f);
        floor.SortingLayer = Sorting.Background;

        SpriteRenderer Layer(string name, int order, Rect area)
        {
            var layer = root.CreateChild(name, area.Center);
            layer.Transform.LocalScale = area.Size.WithZ(1f);
            return layer.Add(
                new SpriteRenderer { Sprite = Sprite.White, SortingLayer = Sorting.Background, SortingOrder = order });
        }
    }

    private static void ComposeWalls(SceneObject root, Rect room)
    {
        var pitBottom = root.CreateChild("pit bottom", at: new(0f, BoardThickness - PitDepth));
        root.Add<LineRenderer>();
        root.Add(new Walls
        {
            startMin = room.Min - new Vector2(0f, BoardThickness),
            startMax = room.Max,
            edgeRadius = WallThickness / 2f,
            leftCol = root.Add<BoxCollider2D>(),
            rightCol = root.Add<BoxCollider2D>(),
            topCol = root.Add<BoxCollider2D>(),
            botCol = root.Add<BoxCollider2D>(),
            botCol2 = pitBottom.Add<BoxCollider2D>(),
        }).Reset();

        var frame = root.Picture("objects/wall-frame", Sorting.Back - 1);
        (frame.Mode, frame.Size) = (SpriteMode.Sliced, room.Size + new Vector2(2f * WallThickness));
    }

    private static void ComposeFloorboards(SceneObject walls, float from, float to, float level)
    {
        var boards = walls.CreateChild("floorboards", at: new((from + to) / 2f, level - PitDepth / 2f));
        boards.Add(new BoxCollider2D { Size = new(to - from, PitDepth) });
        boards.HardenAsFloor();
    }
}
