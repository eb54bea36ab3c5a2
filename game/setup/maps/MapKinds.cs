namespace Whiskerline.Game;

/// <summary>The kinds of object that a map can list, each with the template that composes it.</summary>
public static class MapKinds
{
    /// <summary>A template fills the placed object and returns the component whose settings a map may override.</summary>
    public static IReadOnlyDictionary<string, Func<Placement, Component>> All { get; } =
        new Dictionary<string, Func<Placement, Component>>
        {
            ["door"] = RoomTemplates.Door,
            ["platform"] = PlatformTemplates.Wood,
            ["bricks"] = PlatformTemplates.Bricks,
            ["cushion"] = PlatformTemplates.Cushion,

            ["rope"] = RopeKinds.Rope,
            ["tack"] = RopeKinds.Tack,

            ["cat"] = CreatureTemplates.Cat,
            ["cage"] = CageTemplate.Compose,
        };
}
