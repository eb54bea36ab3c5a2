namespace Whiskerline.Game;

/// <summary>The layers that objects lie on, which decide what touches what and which camera sees it.</summary>
public static class Layers
{
    /// <summary>Loose things, and the areas in which hazards act.</summary>
    public const int Default = 0;

    /// <summary>Walls and platforms: what blocks a walker's way and a guard's view.</summary>
    public const int Solid = 1;

    public const int Creature = 2;

    /// <summary>The collider of a creature that is out of play: it rests on solids and touches nothing else.</summary>
    public const int KnockedOut = 3;

    /// <summary>Touches nothing; only the swipe finds it.</summary>
    public const int Rope = 4;

    public const int UI = 5;

    /// <summary>Pieces of broken things, which bounce off solids and touch nothing else.</summary>
    public const int Debris = 6;

    /// <summary>Search areas: they are asked what lies in them, and touch nothing themselves.</summary>
    public const int Sensor = 7;

    /// <summary>What dogs go for: bones and balls.</summary>
    public const int Bait = 8;

    /// <summary>Rockets, cannon balls and water balls.</summary>
    public const int Shot = 9;

    /// <summary>What creatures pass through: the bars of a cage, and the footing of a trap.</summary>
    public const int Cage = 10;

    /// <summary>Loose things that creatures and shots go past, such as a vase.</summary>
    public const int Prop = 11;

    /// <summary>Areas that meet creatures and nothing else, such as the doorway.</summary>
    public const int Lure = 12;

    /// <summary>
    /// What the pieces of a cut rope rest on: it meets the walls and the platforms that never move, and nothing else.
    /// The swipe and the level's searches pass it by, so the pieces change nothing in play.
    /// </summary>
    public const int Strand = 13;

    /// <summary>
    /// The head and whatever else of a creature's figure stands out of its walking body: struck by shots and by the
    /// striking areas of dropped things, and passing by everything else, so that it never catches on a wall or a ledge,
    /// and meets a doorway, a trap or a pipe only with the body.
    /// </summary>
    public const int Head = 14;

    /// <summary>
    /// The areas in which a dropped thing strikes: they meet creatures, heads included, and nothing else.
    /// </summary>
    public const int Strike = 15;

    private const int Count = 16;

    /// <summary>Lets a query find the walls and platforms, and nothing else.</summary>
    public static ContactFilter2D Solids => new(LayerMask.Of(Solid), IncludeTriggers: false);

    /// <summary>Lets a search find every solid collider of a level's things, triggers left out.</summary>
    public static ContactFilter2D Things => new(~LayerMask.Of(Strand), IncludeTriggers: false);

    /// <summary>Lets a search find every collider of a level's things, triggers included.</summary>
    public static ContactFilter2D AllThings => new(~LayerMask.Of(Strand), IncludeTriggers: true);

    public static void SetUpCollisions()
    {
        Physics2D.IsolateLayer(Rope);
        Physics2D.IsolateLayer(Sensor);
        Physics2D.IgnoreLayerCollision(Cage, Creature);
        Ignore(Bait, [Creature, Cage, Shot, Bait]);
        Ignore(Prop, [Creature, Shot]);
        Ignore(Shot, [Shot]);
        for (var other = 0; other < Count; other++)
        {
            Physics2D.IgnoreLayerCollision(Lure, other, ignore: other != Creature);
            Physics2D.IgnoreLayerCollision(Head, other, ignore: other is not (Shot or Strike));
            Physics2D.IgnoreLayerCollision(Strike, other, ignore: other is not (Creature or Head));
            Physics2D.IgnoreLayerCollision(KnockedOut, other, ignore: other != Solid);
            Physics2D.IgnoreLayerCollision(Debris, other, ignore: other != Solid);
            Physics2D.IgnoreLayerCollision(Strand, other, ignore: other != Solid);
        }

        Physics2D.MeetOnlyStillColliders(Strand);
    }

    private static void Ignore(int layer, ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            Physics2D.IgnoreLayerCollision(layer, other);
    }
}
