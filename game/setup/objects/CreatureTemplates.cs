namespace Whiskerline.Game;

/// <summary>The cat, and the body that every creature has. Each is placed by the point between its feet.</summary>
public static class CreatureTemplates
{
    /// <summary>The box that the path finder plans for: a little wider than a cat, so that it clears a ledge.</summary>
    public static readonly Vector2 WalkerSize = new(2.8f, 3.6f);

    private const float CatSpeed = 10f;
    private const float RidingSpeedFactor = 1.3f;

    private static readonly Vector2 CatSize = new(2.4f, 3.6f);

    /// <summary>
    /// The head, facing right, over the ear bases, and the ears' lower halves. The tip of each ear, the whiskers and
    /// the tail meet nothing, as a player expects of them.
    /// </summary>
    private static readonly Rect[] CatHead =
    [
        Parts.Block(-0.65f, 2.1f, 1.85f, 3.9f),
        Parts.Block(-0.65f, 3.9f, -0.1f, 4.15f),
        Parts.Block(1.25f, 3.9f, 1.8f, 4.15f),
    ];

    private static readonly string[] ReactionTags = ["stun", "cry", "happy", "saw-cat", "saw-bone", "ball", "what"];

    public static Cat Cat(Placement placement)
    {
        var root = placement.Root;
        var cat = new Cat { baseSpeed = CatSpeed, coefficientVelocityIncreate = RidingSpeedFactor };
        Compose(root, cat, "cat", CatSize, CatHead);
        cat.rigid = cat.rb;

        // With the door shut off, it still runs at it: into a pipe, or onto a spring.
        root.Get<NavigationAgent>()!.HeadsStraightWhenBlocked = true;
        return cat;
    }

    /// <summary>
    /// Gives a creature its body, colliders, figure, markers and modules, and adds it to the object. The capsule of
    /// <paramref name="size"/> is what it stands and walks on; <paramref name="head"/> is the rest of the figure that
    /// stands out of it, in boxes as the creature faces right.
    /// </summary>
    public static T Compose<T>(SceneObject root, T creature, string skeleton, Vector2 size, IEnumerable<Rect> head)
        where T : LivingEntity
    {
        root.Layer = Layers.Creature;

        // Weighed as the capsule alone, so that the head, which turns with the figure, shifts nothing as it turns.
        root.FallingBody().CenterOfMass = new(0f, size.Y / 2f);

        // A walker has no grip, or the floor would eat the speed that the move module gives it.
        root.Add(Capsule(size, friction: 0f));
        var knockedOut = root.OnLayer("knocked out", Layers.KnockedOut);
        knockedOut.Tag = LivingEntity.SeparatedColliderTag;
        knockedOut.Add(Capsule(size, friction: 1f)).Enabled = false;

        var model = root.CreateChild("model");
        creature.modelRoot = model.Transform;
        creature.bodyAnim = model.Figure(skeleton, Sorting.Creature);

        // On the figure's root, so that it turns with the figure to face the creature's way.
        model.OnLayer("head", Layers.Head).Solid(head, friction: 0f);
        creature.stunAnimation = ComposeDizzyStars(root, size.Y);
        creature.smokeAnimation = root.Smoke(at: new(0f, size.Y * 0.8f)).SceneObject.Hidden();
        creature.reactionModule = ComposeReactions(root.CreateChild("reactions", at: new(1.8f, size.Y + 2.4f)));
        root.Add(creature);
        root.Add(new EntityMoveModule { navAgent = root.Add<NavigationAgent>() });
        return creature;
    }

    private static CapsuleCollider2D Capsule(Vector2 size, float friction) =>
        new() { Size = size, Offset = new(0f, size.Y / 2f), Friction = friction };

    private static SceneObject ComposeDizzyStars(SceneObject root, float height)
    {
        var stars = root.Picture("reactions/dizzy-stars", Sorting.Effect, at: new(0f, height * 0.9f)).SceneObject;
        return stars.Wavering(TweenAnimation.Motion.Scale, Vector3.One, new(-1f, 1f, 1f), seconds: 0.45f).Hidden();
    }

    private static EntityReactionModule ComposeReactions(SceneObject root)
    {
        root.Add(new SortingGroup { SortingLayer = Sorting.ObstacleFront });
        var bubble = root.Picture("reactions/bubble", order: 0).SceneObject;
        bubble.Add(new TweenAnimation { From = new(0.4f), Duration = 0.2f, Ease = Ease.OutBack, PlaysOnStart = false });
        return root.Add(new EntityReactionModule
        {
            root = bubble,
            reactions =
            [
                .. ReactionTags.Select(tag => new EntityReactionModule.Reaction
                {
                    tag = tag,
                    sr = bubble.Picture($"reactions/{tag}", order: 1),
                    duration = tag == "cry" ? 2f : 1.2f,
                }),
            ],
        });
    }
}
