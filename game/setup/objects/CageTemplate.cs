/*
 * Composes a cage from one solid box, a catching area, a back picture and front pieces that each
 * have a body of their own. An occupant is placed through the map as a neighbour of the cage, not
 * as its child. The Cage component is added last and takes the pieces, the wreck effect and the
 * feet marker.
 */
namespace Whiskerline.Game;

/// <summary>
/// The cage, placed by its middle. The creature that "holds" names is put inside, to be caught in the first step.
/// </summary>
public static class CageTemplate
{
    /// <summary>
    /// Also a factor of breakForce, 20 × 7.5 = 150, so a new mass leaves the breaking speed
    /// unchanged.
    /// </summary>
    private const float Mass = 20f;

    /// <summary>An impact at more than this speed breaks it: a drop of a third of a unit will do.</summary>
    private const float BreakingSpeed = 7.5f;

    private static readonly Vector2 Feet = new(0f, -2.5f);
    private static readonly float[] BarPositions = [-2.2f, -1.1f, 1.1f, 2.2f];
    private static readonly string[] Occupants = ["cat", "dog", "bulldog", "rocket-dog", "mouse"];

    public static Cage Compose(Placement placement)
    {
        var root = placement.Root;
        root.Layer = Layers.Cage;
        root.Add(new BoxCollider2D { Size = new(4.8f, 5.4f), Offset = new(0f, -0.3f) });
        root.Area("catching area", center: new(0f, -0.6f), size: new(3.6f, 4f));
        root.Picture("objects/cage-back", Sorting.Back);
        placement.TiePoint = new(0f, 2.6f);

        if (placement.Fields.Find("holds") is { } kind)
            PlaceOccupant(placement, kind);

        var wreck = root.Wreck(Theme.Cream, width: 4f);
        wreck.Burst("star", count: 8, Theme.Yellow);
        return root.Add(new Cage
        {
            rb = root.FallingBody(Mass),
            breakForce = Mass * BreakingSpeed,
            insideOrder = Sorting.Caged,
            feetPosTransform = root.CreateChild("feet", Feet).Transform,
            breakFX = wreck,
            breakBodies =
            [
                .. BarPositions.Select(x => Piece(root, "objects/cage-bar", Sorting.CageBars, new(x, -0.56f))),
                Piece(root, "objects/cage-roof", Sorting.CageBars + 1, new(0f, 2.125f)),
                Piece(root, "objects/cage-floor", Sorting.CageBars + 1, new(0f, -2.69f)),
            ],
        });
    }

    private static void PlaceOccupant(Placement cage, DataNode kind)
    {
        // Checked here because Place accepts every map kind, even a bomb.
        if (!Occupants.Contains(kind.Text))
            throw kind.Error($"'{kind.Text}' is not one of {string.Join(", ", Occupants)}.");

        // With no name field, the occupant goes by its kind, so a map link to "cat" fails if
        // another object has that name too.
        var occupant = cage.Map.Place(DataNode.Parse($"is: {kind.Text}", cage.Map.Root.Name));
        // The offset is added in world space, so an angle on the cage does not turn it.
        occupant.Root.Transform.Position = (cage.At + Feet).WithZ(0f);
    }

    private static Body2D Piece(SceneObject cage, string art, int order, Vector2 at)
    {
        var picture = cage.Picture(art, order, at);
        var piece = picture.SceneObject;
        piece.Layer = Layers.Debris;
        piece.Add(new BoxCollider2D { Size = picture.Size * 0.9f, Bounce = 0.3f });
        // Unsimulated at first, so the piece keeps its place on the cage instead of falling away.
        return piece.Add(new Body2D { Simulated = false, GravityScale = Parts.GravityScale / 2f });
    }
}
