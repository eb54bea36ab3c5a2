namespace Whiskerline.Game;

/// <summary>The kinds of object that a map can list, each with the template that composes it.</summary>
public static class MapKinds
{
    /// <summary>A template fills the placed object and returns the component that a map may adjust.</summary>
    public static IReadOnlyDictionary<string, Func<Placement, Component>> All { get; } =
        new Dictionary<string, Func<Placement, Component>>
        {
            ["door"] = RoomTemplates.Door,
            ["platform"] = PlatformTemplates.Wood,
            ["bricks"] = PlatformTemplates.Bricks,
            ["cushion"] = PlatformTemplates.Cushion,
            ["plank"] = PlatformTemplates.Plank,
            ["shuttle"] = MovingPlatformTemplates.Shuttle,
            ["spinner"] = MovingPlatformTemplates.Spinner,

            ["rope"] = RopeKinds.Rope,
            ["tack"] = RopeKinds.Tack,
            ["gap-hinge"] = MovingPlatformTemplates.GapHinge,

            ["cat"] = CreatureTemplates.Cat,
            ["cage"] = CageTemplate.Compose,
            ["gift-box"] = GiftTemplates.Box,

            ["dog"] = DogTemplates.Dog,
            ["bulldog"] = DogTemplates.BullDog,
            ["rocket-dog"] = DogTemplates.RocketDog,
            ["mouse"] = MouseTemplate.Compose,
            ["bone"] = BaitTemplates.Bone,
            ["ball"] = BaitTemplates.Ball,

            ["bomb"] = BombTemplates.Bomb,
            ["water-bomb"] = BombTemplates.WaterBomb,
            ["lever"] = BombTemplates.Lever,
            ["cannon"] = CannonTemplates.Plain,
            ["iron-cannon"] = CannonTemplates.Iron,
            ["vase"] = DropTemplates.Vase,
            ["weights"] = DropTemplates.Weights,
            ["anvil"] = DropTemplates.Anvil,

            ["saw"] = HazardTemplates.Saw,
            ["fish-tank"] = HazardTemplates.FishTank,
            ["bonfire"] = HazardTemplates.Bonfire,
            ["barrel"] = HazardTemplates.Barrel,
            ["pole"] = ElectricTemplates.Pole,
            ["hole"] = HoleTemplates.Dry,
            ["water-hole"] = HoleTemplates.Water,

            ["spring"] = MoverTemplates.Spring,
            ["fist"] = MoverTemplates.Fist,
            ["skateboard"] = MoverTemplates.Skateboard,
            ["pipe"] = MoverTemplates.Pipe,
        };
}
