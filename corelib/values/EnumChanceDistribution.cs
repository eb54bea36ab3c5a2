namespace CorvaneExtra;

/// <summary>Outcomes paired by position with their chances, which are meant to add up to 1.</summary>
[Serializable]
public class EnumChanceDistribution<T>
{
    /// <summary>A draw past the last chance gives the last key instead of the caller's default.</summary>
    public bool fulfill;
    public List<T> keys = [];
    public List<float> values = [];

    public T? Evaluate(float t, T? defaultValue = default)
    {
        var sum = 0f;
        foreach (var (key, chance) in keys.Zip(values))
        {
            sum += chance;
            if (t <= sum)
                return key;
        }
        return fulfill && keys.Count > 0 ? keys[^1] : defaultValue;
    }

    public T? GetRandom(T? defaultValue = default) => Evaluate(Chance.Value, defaultValue);
}
