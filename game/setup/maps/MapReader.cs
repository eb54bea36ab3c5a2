namespace Whiskerline.Game;

/// <summary>Composes the template of a map from its file. docs/levels.md describes the format.</summary>
public sealed class MapReader
{
    private readonly List<Placement> _placements = [];
    private readonly Queue<Action> _links = [];

    private MapReader(SceneObject root, Rect room) => (Root, Room) = (root, room);

    public SceneObject Root { get; }

    /// <summary>The space inside the walls, centred on the origin.</summary>
    public Rect Room { get; }

    /// <summary>The stretches of x over which the floor is left open.</summary>
    public List<(float From, float To)> FloorGaps { get; } = [];

    /// <summary>The map with a key such as "normal_1", or null when there is no such file.</summary>
    public static SceneObject? Load(string key) =>
        Content.Exists($"maps/{key}.yaml") ? Read(key, Content.ReadYaml($"maps/{key}.yaml")) : null;

    public static SceneObject Read(string name, DataNode file)
    {
        var size = file.Get<Vector2>("walls");
        if (size.X <= 0f || size.Y <= 0f)
            throw file["walls"].Error("expected a width and a height above 0.");

        var map = new MapReader(SceneObject.CreateTemplate(name), Rect.FromCenter(Vector2.Zero, size));
        map.Root.Add<LevelMap>();

        foreach (var entry in file["objects"].Items)
            map.Place(entry);
        file.RejectUnreadFields();
        RoomTemplates.Compose(map);

        while (map._links.TryDequeue(out var link))
            link();
        return map.Root;
    }

    /// <summary>Adds an object; a template may call it for one that comes with its own.</summary>
    public Placement Place(DataNode entry)
    {
        var kind = entry["is"];
        if (!MapKinds.All.TryGetValue(kind.Text, out var compose))
            throw kind.Error($"'{kind.Text}' is not one of {string.Join(", ", MapKinds.All.Keys.Order())}.");

        var placement = new Placement(this, Root, kind.Text, entry);
        _placements.Add(placement);
        entry.Populate(compose(placement));
        return placement;
    }

    /// <summary>Puts off a step until every object is there, so that it can refer to one further down.</summary>
    public void Link(Action link) => _links.Enqueue(link);

    /// <summary>The one object that a field names. An object without a name goes by its kind.</summary>
    public Placement Find(DataNode reference) =>
        _placements.FindAll(placement => placement.Root.Name == reference.Text) switch
        {
            [var only] => only,
            [] => throw reference.Error($"no object is named '{reference.Text}'."),
            _ => throw reference.Error($"more than one object is named '{reference.Text}'."),
        };
}
