namespace Whiskerline.Engine;

/// <summary>An outfit for a skeleton: pictures for some of its slots, and values for some of its colours.</summary>
public sealed class Skin(string name)
{
    public string Name => name;

    /// <summary>By slot. Null leaves the slot empty.</summary>
    internal Dictionary<string, Sprite?> Pictures { get; } = [];

    internal Dictionary<string, Paint> Colors { get; } = [];

    /// <summary>Lays another skin, if there is one, over this one.</summary>
    public Skin Add(Skin? other)
    {
        foreach (var (slot, picture) in other?.Pictures ?? [])
            Pictures[slot] = picture;
        foreach (var (color, paint) in other?.Colors ?? [])
            Colors[color] = paint;
        return this;
    }
}
