namespace Whiskerline.TestKit;

public sealed partial class Play
{
    /// <summary>How far to each side of a rope a cutting swipe reaches, in world units.</summary>
    private const float SwipeReach = 1.2f;

    /// <summary>Makes a short swipe across a rope. It takes three frames, and the cut falls in the second.</summary>
    /// <param name="ropeName">The first rope of this name that can still be cut.</param>
    /// <param name="along">Where to cross it, from its first end (0) to its last (1).</param>
    public Play Cut(string ropeName = "rope", float along = 0.5f)
    {
        var rope = Root.FindAllInChildren<Rope>().Find(each => each.Name == ropeName && !each.isFadingOut)
            ?? throw new InvalidOperationException($"The level has no rope named {ropeName} to cut.");
        var nodes = rope.GetNodes();

        // The end nodes are left out: their outer halves cannot be cut.
        var node = nodes[(int)MathF.Round(Maths.Lerp(1f, nodes.Count - 2f, along)) % nodes.Count].Transform;

        // Each end of the swipe is aimed afresh, because the rope may be swinging.
        foreach (var side in (float[])[-SwipeReach, SwipeReach])
        {
            input.PointerPosition = ToScreen((node.Position + node.Up * side).XY());
            input.IsPointerDown = true;
            Frames();
        }

        input.IsPointerDown = false;
        Frames();
        return this;
    }
}
