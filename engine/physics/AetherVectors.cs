using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Whiskerline.Engine;

/// <summary>Converts between our vectors and those of the physics library.</summary>
internal static class AetherVectors
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this AetherVector vector) => new(vector.X, vector.Y);
}
