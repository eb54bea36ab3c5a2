namespace Whiskerline.Game;

/// <summary>One floor of the cat house as its two tables describe it. Places are from the room's centre.</summary>
/// <param name="Elements">In the order of <see cref="WinningGiftType"/>.</param>
/// <param name="Cats">The points between their feet.</param>
public sealed record FloorLayout(HouseFloorData Data, FloorLayout.Element[] Elements, Vector2[] Cats)
{
    public static readonly Vector2 RoomSize = new(960f, 560f);

    public sealed record Element(WinningGiftType Kind, string Name, string Art, Vector2 Place);

    public string RoomArt => ArtOf(Data, "room");

    /// <summary>From the ground up.</summary>
    public static List<FloorLayout> ReadAll() =>
    [
        .. Tables.Read<List<HouseFloorData>>("house-floors")
            .Zip(Content.ReadYaml("tables/house-layout.yaml")["floors"].Items, Read),
    ];

    /// <summary>An element's name in the tables and among the pictures.</summary>
    public static string NameOf(WinningGiftType kind) => kind.ToString().ToLowerInvariant();

    private static string ArtOf(HouseFloorData floor, string name) => $"house/floor-{floor.id:D2}/{name}";

    private static FloorLayout Read(HouseFloorData data, DataNode places)
    {
        var elements =
            from kind in Enum.GetValues<WinningGiftType>()
            let name = NameOf(kind)
            select new Element(kind, name, ArtOf(data, name), places.Get<Vector2>(name));
        return new FloorLayout(data, [.. elements], places.Get<Vector2[]>("cats"));
    }
}
