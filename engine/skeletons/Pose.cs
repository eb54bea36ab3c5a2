namespace Whiskerline.Engine;

/// <summary>How far each bone and slot of a skeleton is from its setup, at one moment.</summary>
internal sealed class Pose
{
    private readonly SkeletonData _data;

    public Pose(SkeletonData data)
    {
        _data = data;
        Moves = new Vector2[data.Bones.Length];
        Turns = new float[data.Bones.Length];
        Scales = new Vector2[data.Bones.Length];
        Pictures = new Sprite?[data.Slots.Length];
        Alphas = new float[data.Slots.Length];
        Reset();
    }

    public Vector2[] Moves { get; }
    public float[] Turns { get; }
    public Vector2[] Scales { get; }

    /// <summary>Null where the skin's picture shows.</summary>
    public Sprite?[] Pictures { get; }

    public float[] Alphas { get; }
    public Color Shade { get; set; }

    /// <summary>
    /// Goes up with every reset, with which every posing starts, so that what is worked out from the pose can be kept
    /// until it moves.
    /// </summary>
    public int Version { get; private set; }

    public static Matrix3x2 Place(Vector2 position, float degrees, Vector2 scale) =>
        Place(position, Turn(degrees), scale);

    public static Matrix3x2 Place(Vector2 position, (float Sin, float Cos) turn, Vector2 scale) => new(
        turn.Cos * scale.X, turn.Sin * scale.X, -turn.Sin * scale.Y, turn.Cos * scale.Y, position.X, position.Y);

    public static (float Sin, float Cos) Turn(float degrees) => MathF.SinCos(degrees * Maths.RadiansPerDegree);

    public void Reset()
    {
        Version++;
        Array.Clear(Moves);
        Array.Clear(Turns);
        Array.Fill(Scales, Vector2.One);
        Array.Clear(Pictures);
        _data.SetupAlphas.CopyTo(Alphas);
        Shade = Color.White;
    }

    /// <summary>Moves a share of the way to another pose. Pictures cannot be mixed, and stay.</summary>
    public void BlendTowards(Pose other, float share)
    {
        for (var i = 0; i < Moves.Length; i++)
        {
            Moves[i] = Vector2.Lerp(Moves[i], other.Moves[i], share);
            Turns[i] += Maths.DeltaAngle(Turns[i], other.Turns[i]) * share;
            Scales[i] = Vector2.Lerp(Scales[i], other.Scales[i], share);
        }

        for (var i = 0; i < Alphas.Length; i++)
            Alphas[i] = float.Lerp(Alphas[i], other.Alphas[i], share);
        Shade = Color.Lerp(Shade, other.Shade, share);
    }
}
