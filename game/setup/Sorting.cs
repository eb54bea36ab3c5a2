namespace Whiskerline.Game;

/// <summary>The sorting layers from back to front, and the orders of things within the default one.</summary>
public static class Sorting
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Rope = "Rope";
    public const string ObstacleFront = "ObstacleFront";

    // In the background layer, over the backdrop: a loose rope falls out of sight behind the ground and the floor.
    public const int LooseRope = 3;
    public const int Ground = 4;
    public const int Floor = 5;

    public const int BehindDoor = -5;

    /// <summary>A cat that has gone in takes the order just below this.</summary>
    public const int Door = 0;

    /// <summary>Rails, slots, and the far side of anything that a creature can be in.</summary>
    public const int Back = 3;

    public const int Platform = 5;
    public const int Prop = 10;

    /// <summary>A creature shut in a cage: in front of the cage's far side, behind its bars.</summary>
    public const int Caged = CageBars - 1;

    /// <summary>
    /// The bars of a cage, and one more for its roof and floor. They stay behind the creatures that are free, which
    /// pass in front of a cage and whatever it holds rather than through them.
    /// </summary>
    public const int CageBars = Creature - 2;

    public const int Creature = 15;

    /// <summary>The near side of anything that a creature can be in.</summary>
    public const int Front = 20;

    public const int Walls = 25;
    public const int Effect = 30;

    public static string[] BackToFront => [Background, Default, Rope, ObstacleFront];
}
