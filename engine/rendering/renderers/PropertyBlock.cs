namespace Whiskerline.Engine;

/// <summary>Named numbers that tune how one renderer draws. One block can be filled and handed to many.</summary>
public sealed class PropertyBlock
{
    [Setting] private Dictionary<string, float> _numbers = [];

    public void SetFloat(string name, float value) => _numbers[name] = value;

    public float GetFloat(string name, float fallback = 0f) => _numbers.GetValueOrDefault(name, fallback);

    internal void CopyFrom(PropertyBlock? other)
    {
        _numbers.Clear();
        if (other is null)
            return;

        foreach (var (name, value) in other._numbers)
            _numbers[name] = value;
    }
}
