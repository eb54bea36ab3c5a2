namespace Whiskerline.Engine;

/// <summary>Reads a short list of factors as a curve through evenly spaced keys from time 0 to time 1.</summary>
internal static class EvenKeys
{
    public static float Evaluate(float[] keys, float time)
    {
        if (keys.Length < 2)
            return keys.Length == 0 ? 1f : keys[0];

        var place = Maths.Clamp01(time) * (keys.Length - 1);
        var index = Math.Min((int)place, keys.Length - 2);
        return float.Lerp(keys[index], keys[index + 1], place - index);
    }
}
