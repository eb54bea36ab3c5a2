namespace Whiskerline.Game;

/// <summary>Composes the house half of the shop: a tower of rooms between a lawn and the sky.</summary>
internal static class HouseScreen
{
    private const float LawnHeight = 200f;

    /// <summary>The roof, and some sky above it.</summary>
    private const float TopHeight = 520f;

    private static readonly Vector2 Room = FloorLayout.RoomSize;

    public static CatHousePopup Compose(Component shopWindow, List<FloorLayout> floors)
    {
        var half = shopWindow.CreateScreen("House");
        var kinds = Enum.GetValues<WinningGiftType>().Select(FloorLayout.NameOf).ToList();
        var house = half.Add(new CatHousePopup
        {
            btnPuchaseElementAddingSprites = [.. kinds.Select(kind => Sprite.Load($"icons/{kind}"))],
            btnPuchaseElementDisableAddingSprites = [.. kinds.Select(kind => Sprite.Load($"icons/{kind}-grey"))],
        });

        var sky = ShopScreen.Body(half);
        sky.Add(new Image { Color = Theme.Sky });
        var eaves = LawnHeight + floors.Count * Room.Y;
        var tower = sky.Box("Tower", 0, 0, Room.X, eaves + TopHeight);
        house.scroll = sky.Add(new ScrollView { Content = tower });

        Scenery(tower, eaves);
        foreach (var (index, floor) in floors.Index())
        {
            var height = LawnHeight + (index + 0.5f) * Room.Y;
            var room = tower.Box(floor.Data.floorName, 0, height, Room.X, Room.Y, Alignment.Bottom);
            house.catFloors.Add(Floor(room, floor));
        }

        tower.Box("Roof", 0, eaves + 196, 1040, 400, Alignment.Bottom).Picture("house/roof");
        tower.Box("Garden", 0, LawnHeight - 120, 1080, 240, Alignment.Bottom).Picture("house/ground");

        house.imgCatHouseElementFg = sky.CreateScreen("Foreground").Add(new Image { Color = Theme.Dimming });
        house.txtCoin = ShopScreen.Coins(half);
        return house;
    }

    /// <summary>Puts every element of a floor into a room. Returns their pictures in the floor's order.</summary>
    public static Image[] Furnish(RectTransform room, FloorLayout floor)
    {
        // The window is on the wall, behind all the rest.
        var pictures = new Image[floor.Elements.Length];
        foreach (var element in floor.Elements.OrderBy(element => element.Kind != WinningGiftType.WINDOW))
        {
            var rect = room.Box(element.Name, element.Place.X, element.Place.Y, 256, 256);
            pictures[(int)element.Kind] = rect.Picture(element.Art);
        }

        return pictures;
    }

    /// <summary>A cat that faces the middle of the room.</summary>
    public static SkeletonGraphic StandingCat(RectTransform room, Vector2 feet)
    {
        const float Height = 170f;

        var rect = room.Box("Cat", feet.X, feet.Y + Height / 2f, Height, Height);
        rect.LocalScale = new Vector3(feet.X > 0f ? -1f : 1f, 1f, 1f);
        return rect.CatPreview();
    }

    private static void Scenery(RectTransform tower, float eaves)
    {
        // Wide enough for any window, and deep enough for a drag past the end.
        const float Width = 8000f, Depth = 2000f, CloudSpacing = 430f;

        tower.Box("Lawn", 0, LawnHeight - Depth / 2f, Width, Depth, Alignment.Bottom)
            .Add(new Image { Color = Theme.Green });
        tower.Box("Horizon", 0, LawnHeight, Width, 6, Alignment.Bottom).Add(new Image { Color = Theme.Ink });

        float[] across = [-620, 1150, -1300, 640, -900, 1400];
        for (var i = 0; i * CloudSpacing < eaves; i++)
        {
            tower.Box("Cloud", across[i % across.Length], 700 + i * CloudSpacing, 400, 220, Alignment.Bottom)
                .Swaying(new Sway { bob = 14, period = 5 + i % 3 })
                .Picture("ui/cloud");
        }
    }

    private static CatFloorControl Floor(RectTransform room, FloorLayout layout)
    {
        var floor = room.Add(new CatFloorControl
        {
            data = layout.Data,
            imgFloor = room.Picture(layout.RoomArt),
            avaiableFloorSprite = Sprite.Load(layout.RoomArt),
            lockedFloorSprite = Sprite.Load("house/room-locked"),
            avaiableButtonSprite = Buttons.Wide(Hue.Green),
            lockedButtonSprite = Buttons.Wide(Hue.Grey),
        });

        // Before the elements, so that a gift on a locked floor is not hidden behind the notice.
        floor.imgLocked = room.Box("Padlock", 0, 110, 170, 170).Picture("icons/lock");
        var notice = room.Box("Requirement", 0, -40, 520, 96);
        notice.Pill();
        floor.txtLevelRequirement = notice.Inset("Text", new Padding(30, 0, 30, 4)).Label("", 46, Theme.Strong);

        var elements = Furnish(room, layout);
        floor.objects = [.. elements.Select(element => element.SceneObject)];
        floor.effects = [.. elements.Select(MakeRevealable)];

        floor.catContainers = [.. layout.Cats.Select(feet => StandingCat(room, feet))];
        foreach (var (index, cat) in floor.catContainers.Index())
        {
            // Out of step with one another.
            cat.TimeScale = 0.85f + 0.13f * index;
            cat.SceneObject.SetActive(false);
        }

        // The corner above the chair is the one that the elements leave free.
        var side = MathF.Sign(layout.Elements[(int)WinningGiftType.CHAIR].Place.X);
        var buy = room.Box($"Furnish floor {layout.Data.id}", side * 300, 190, 300, 112).Button(Hue.Green, "", "chair");
        floor.btnPurchaseElementOverlay = buy.Transform.Find("Face/Icon")!.Get<Image>()!;
        buy.AddIcon("coin");
        (floor.btnPuchaseElement, floor.txtCostPurchase) = (buy, buy.Text!);
        return floor;
    }

    /// <summary>Returns the element's effect, which rises over the foreground with it.</summary>
    private static SceneObject MakeRevealable(Image element)
    {
        element.RectTransform.Add(new Canvas { SortingOrder = 1 });
        element.RectTransform.Add(new PopIn());

        var effect = element.Box("Effect", 0, 0, 460, 460).Burst().SceneObject;
        effect.SetActive(false);
        return effect;
    }
}
