namespace Whiskerline.Engine;

/// <summary>A shape in space that lines can meet and that is told what it overlaps. It stops nothing.</summary>
public abstract class Collider3D : Component
{
    private protected Collider3D()
    {
    }

    /// <summary>Chooses the trigger hooks instead of the collision hooks.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The nearest body on this object or above it, if that is running.</summary>
    public Body3D? Body => FindInParents<Body3D>() is { IsRunning: true } body ? body : null;

    /// <summary>The box round the shape, in the world; known even while the collider is disabled.</summary>
    public virtual Bounds Bounds => Piece(0).Bounds;

    /// <summary>How many convex pieces make up the shape.</summary>
    internal virtual int PieceCount => 1;

    /// <summary>One convex piece, in the world.</summary>
    internal abstract ConvexPiece Piece(int index);

    /// <summary>Where a ray enters the shape, if it does.</summary>
    internal abstract (float Distance, Vector3 Normal)? Cast(Ray ray);

    internal bool Overlaps(Collider3D other)
    {
        for (var i = 0; i < PieceCount; i++)
        {
            var piece = Piece(i);
            for (var j = 0; j < other.PieceCount; j++)
            {
                if (piece.Touches(other.Piece(j)))
                    return true;
            }
        }

        return false;
    }

    private protected sealed override void OnRunningChanged()
    {
        if (IsRunning)
            Runtime.Current.Physics3D.Colliders.Add(this);
        else
            Runtime.Current.Physics3D.Colliders.Remove(this);
    }
}
