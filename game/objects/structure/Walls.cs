/*
 * Fits the outline and the side colliders around the inner rectangle given by startMin and
 * startMax. SetSize does the work for any rectangle, while AutoSetSize and Reset feed it the
 * stored corners. Spawning only opens the floor where a hole needs it.
 */
namespace Whiskerline.Game;

/// <summary>The boundary of a level. The camera frames its outline.</summary>
public sealed class Walls : LevelObject, ISolidSurface
{
    // The corners of the space inside, in local units.
    public Vector2 startMin = new(-4.5f, -8f);
    public Vector2 startMax = new(4.5f, 8f);

    /// <summary>Half the thickness of a wall.</summary>
    public float edgeRadius = 0.35f;

    public LineRenderer? line;
    public BoxCollider2D? topCol, topCol2, botCol, botCol2, leftCol, leftCol2, rightCol, rightCol2;

    public Rect Inside => Rect.FromMinMax(startMin, startMax);

    public void AutoSetSize() => SetSize(Inside);

    /// <summary>
    /// The rectangle is not stored, so Inside keeps its old value and a later AutoSetSize undoes
    /// this size.
    /// </summary>
    public void SetSize(Rect rect)
    {
        var outline = rect.Grown(edgeRadius);
        if (line is not null)
        {
            (line.InWorldSpace, line.Loop) = (false, true);
            line.SetPoints([.. outline.GetCorners().Select(corner => corner.WithZ(0f))]);
        }

        // With the default corners and radius, the line runs at x = -4.85 and the left wall spans
        // -5.2 to -4.5, so the line follows its middle. Walls overlap at the corners, leaving no
        // gap.
        var outer = outline.Grown(edgeRadius);
        SetSide(outer.Min, new(rect.XMin, outer.YMax), leftCol, leftCol2);
        SetSide(new(rect.XMax, outer.YMin), outer.Max, rightCol, rightCol2);
        SetSide(new(outer.XMin, rect.YMax), outer.Max, topCol, topCol2);
        SetSide(outer.Min, new(outer.XMax, rect.YMin), botCol, botCol2);
    }

    public void Reset()
    {
        this.AutoGet(ref line);
        AutoSetSize();
    }

    public void Hide() => line?.Enabled = false;

    public override void OnSpawned()
    {
        if (levelRoot.FindInChildren<FloorHole>() is not null)
            botCol?.Enabled = false;
    }

    protected override void OnReset() => Reset();

    private static void SetSide(Vector2 min, Vector2 max, params BoxCollider2D?[] colliders)
    {
        foreach (var collider in colliders.OfType<BoxCollider2D>())
            (collider.Offset, collider.Size) = ((min + max) / 2f, max - min);
    }
}
