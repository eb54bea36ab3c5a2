namespace Whiskerline.Game;

/// <summary>How objects are held: fixed where the map puts them, or loose, to hang and be dropped.</summary>
public static class Mounting
{
    /// <summary>Too heavy for a creature to push along.</summary>
    private const float FixtureMass = 40f;

    /// <summary>The rate at which a load under a moving anchor loses speed, per second.</summary>
    private const float SteadyingDrag = 4f;

    /// <summary>The rate at which a knocked-out creature that hangs loses speed, per second: a few swings.</summary>
    private const float DazedDrag = 1f;

    /// <summary>Gives an object a body that stays put, unless a rope is tied to it or it says "loose: true".</summary>
    /// <param name="center">The middle of the object, in its own space.</param>
    /// <param name="reach">How far above that a rope ties, whichever way the object is turned.</param>
    public static void FixUnlessHung(this Placement placement, Vector2 center, float reach)
    {
        var body = placement.Root.FallingBody(FixtureMass);
        body.Type = placement.Fields.Get("loose", false) ? BodyType2D.Dynamic : BodyType2D.Static;

        var space = placement.Root.Transform;
        var top = space.TransformPoint(center.WithZ(0f)) + Vector3.UnitY * reach;
        placement.TiePoint = space.InverseTransformPoint(top).XY();
        placement.Tied += (_, _) => body.Type = BodyType2D.Dynamic;
    }

    /// <summary>Gives a weapon a body that falls, unless it says "fixed: true".</summary>
    public static void FallUnlessFixed(this Placement placement, float mass = Parts.UsualMass) =>
        placement.Root.FallingBody(mass).Type =
            placement.Fields.Get("fixed", false) ? BodyType2D.Kinematic : BodyType2D.Dynamic;

    /// <summary>Gives an object a body that only its own component moves.</summary>
    public static Body2D DrivenBody(this SceneObject owner) => owner.Add(new Body2D { Type = BodyType2D.Kinematic });

    /// <summary>Makes whatever is hung from a moving object follow it calmly, the same way on every round.</summary>
    public static void SteadyLoads(this Placement placement) =>
        placement.Tied += (rope, load) =>
        {
            if (load is not null)
                placement.Root.Add(new SwingDamper { rope = rope, load = load, drag = SteadyingDrag });
        };

    /// <summary>
    /// Lets a creature that is knocked out while it hangs swing to rest, as a limp body would, rather than sweep the
    /// room for ever. Until then it swings as freely as any load, so that its swing can be timed.
    /// </summary>
    public static void SteadyWhenKnockedOut(this Placement placement) =>
        placement.Tied += (rope, _) =>
        {
            var creature = placement.Root.Get<LivingEntity>()!;
            var damper = new SwingDamper { rope = rope, load = creature.rb, drag = DazedDrag, creature = creature };
            placement.Root.Add(damper);
        };

    /// <summary>
    /// A child for what an object stands on, solid by boxes that follow its drawing. Creatures pass through it, and a
    /// cage shatters on it.
    /// </summary>
    public static SceneObject Footing(this SceneObject parent, float friction, params Rect[] outline)
    {
        var footing = parent.OnLayer("footing", Layers.Cage);
        footing.Solid(outline, friction);
        footing.Add<SimpleCageBreaker>();
        return footing;
    }

    /// <summary>Shows the path between two points of the map. It is no child of what travels along it.</summary>
    public static void Rail(this MapReader map, string art, Vector2 from, Vector2 to, SpriteMode mode)
    {
        const float overhang = 0.5f;
        var rail = map.Root.Picture(art, Sorting.Back, (from + to) / 2f);
        rail.Across(Vector2.Distance(from, to) + 2f * overhang, mode);
        rail.Transform.Turn(Maths.SignedAngle(Vector2.UnitX, to - from));
    }
}
