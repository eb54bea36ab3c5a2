namespace CorvaneExtra;

/// <summary>Builds animation curves from flat lists of numbers.</summary>
public static class AnimUtils
{
    /// <summary>The numbers to a key: time and value, then the in and out tangents, then their weights.</summary>
    public enum MakeCurveMode { Simple = 2, WithTangents = 4, WithWeights = 6 }

    /// <summary>Numbers left over after the last whole key are ignored.</summary>
    public static AnimationCurve MakeCurve(MakeCurveMode mode = MakeCurveMode.Simple, params float[] vs)
    {
        var keys = vs.Chunk((int)mode).Where(key => key.Length == (int)mode).Select(key => mode switch
        {
            MakeCurveMode.WithWeights => new CurveKey(key[0], key[1], key[2], key[3], key[4], key[5]),
            MakeCurveMode.WithTangents => new CurveKey(key[0], key[1], key[2], key[3]),
            _ => new CurveKey(key[0], key[1]),
        });
        return new([.. keys]);
    }
}
