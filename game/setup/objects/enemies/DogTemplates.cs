namespace Whiskerline.Game;

/// <summary>The three dogs. "patrol" is how far one walks either way, or the two x between which it walks.</summary>
public static class DogTemplates
{
    private const float UsualPatrol = 4f;

    // A dog looks along a band of this height, which stops just short of the floor and of a platform overhead.
    private const float ViewMiddle = 2f;
    private const float ViewHeight = 3.6f;

    private const float RocketSpeed = 30f;

    private static readonly Vector2 Size = new(3.2f, 3.6f);
    private static readonly Vector2 Muzzle = new(2.2f, 1.3f);

    /// <summary>Head, crown and snout, facing right. The tail meets nothing.</summary>
    private static readonly Rect[] DogHead =
    [
        Parts.Block(0f, 1.75f, 1.95f, 3.6f),
        Parts.Block(0.3f, 3.6f, 1.35f, 3.8f),
        Parts.Block(1.95f, 1.95f, 2.45f, 2.85f),
    ];

    /// <summary>The broad head with its ears, and the jowls below it. The stump of a tail meets nothing.</summary>
    private static readonly Rect[] BullDogHead =
    [
        Parts.Block(-0.45f, 1.85f, 2.65f, 4.1f),
        Parts.Block(1.55f, 1.6f, 2.3f, 1.85f),
    ];

    /// <summary>
    /// The helmet with its brim, the head and the snout. The launcher that it carries, where its rocket starts, and
    /// the tail meet nothing.
    /// </summary>
    private static readonly Rect[] RocketDogHead =
    [
        Parts.Block(-0.3f, 3.55f, 2.3f, 4f),
        Parts.Block(0f, 4f, 1.7f, 4.35f),
        Parts.Block(0f, 1.85f, 2f, 3.55f),
        Parts.Block(2f, 2.05f, 2.6f, 2.95f),
    ];

    // Both guards outrun a cat, which runs at 10.
    public static Dog Dog(Placement placement) =>
        Guard(placement, new Dog { normalSpeed = 5f, chaseSpeed = 15f }, "dog", DogHead);

    public static BullDog BullDog(Placement placement) =>
        Guard(placement, new BullDog { normalSpeed = 4f, chaseSpeed = 13f }, "bulldog", BullDogHead);

    public static RocketDog RocketDog(Placement placement)
    {
        var dog = Compose(placement, new RocketDog(), "rocket-dog", RocketDogHead);
        dog.searchCol = ComposeView(placement);
        dog.rocketPrefab = ComposeRocket(dog.modelRoot.SceneObject.CreateChild("rocket", Muzzle).Hidden());
        dog.bodyAnim.SceneObject.Add<RocketDogAnimWaiter>();
        return dog;
    }

    private static T Guard<T>(Placement placement, T dog, string skeleton, Rect[] head) where T : GuardDog
    {
        (dog.searchArea, dog.searchMask) = (ComposeView(placement), LayerMask.Of(Layers.Bait));
        return Compose(placement, dog, skeleton, head);
    }

    private static T Compose<T>(Placement placement, T dog, string skeleton, Rect[] head) where T : PatrollingDog
    {
        var (left, right) = ReadPatrol(placement);
        (dog.localPatrolEnd1, dog.localPatrolEnd2, dog.canPatrol) = (new(left, 0f), new(right, 0f), left < right);
        dog.blockLayers = LayerMask.Of(Layers.Solid);
        placement.TiePoint = new(0f, 2.4f);
        placement.SteadyWhenKnockedOut();
        return CreatureTemplates.Compose(placement.Root, dog, skeleton, Size, head);
    }

    /// <summary>The ends of the patrol, measured from the dog.</summary>
    private static (float Left, float Right) ReadPatrol(Placement placement)
    {
        if (placement.Fields.Find("patrol") is not { } patrol)
            return (-UsualPatrol, UsualPatrol);

        var ends = patrol.IsList
            ? patrol.As<Vector2>() - new Vector2(placement.At.X)
            : patrol.As<float>() * new Vector2(-1f, 1f);
        return ends.X <= ends.Y ? (ends.X, ends.Y) : throw patrol.Error("expected a distance, or [left, right].");
    }

    private static BoxCollider2D ComposeView(Placement placement)
    {
        var range = placement.Positive("range", placement.Map.Room.Width);
        return placement.Root.Area("view", new(0f, ViewMiddle), new(2f * range, ViewHeight), Layers.Sensor);
    }

    private static Rocket ComposeRocket(SceneObject root)
    {
        root.Layer = Layers.Shot;
        root.Add(new BoxCollider2D { Size = new(2.6f, 1f), IsTrigger = true });
        root.Picture("objects/rocket-flame", Sorting.Front + 2, at: new(-1.4f, 0f)).SceneObject
            .Wavering(TweenAnimation.Motion.Scale, Vector3.One, new(1.4f, 0.8f, 1f), seconds: 0.06f);
        root.Picture("objects/rocket", Sorting.Front + 3);

        var exhaust = root.Smoke(at: new(-2.6f, 0f));
        (exhaust.Rate, exhaust.Lifetime, exhaust.Speed, exhaust.Size) = (45f, (0.2f, 0.35f), (0f, 1f), (0.5f, 0.9f));
        return root.Add(new Rocket
        {
            rb = root.Add(new Body2D { GravityScale = 0f }),
            flySpeed = RocketSpeed,
            rocketFX = root.Explosion(radius: 2.5f),
        });
    }
}
