using System.Runtime.Serialization;

namespace CorvaneExtra;

/// <summary>
/// A bag of typed values by name. A <see cref="DataSaver{T}"/> stores numbers, texts, flags, dates and vectors in it;
/// a subclass names any further type with <see cref="KnownTypeAttribute"/>.
/// </summary>
[Serializable]
[KnownType(typeof(SerializableVector2))]
[KnownType(typeof(SerializableVector3))]
[KnownType(typeof(DataObject))]
public class DataObject
{
    public Dictionary<string, object?> dict = [];

    public void SetObject(string s, object? value) => dict[s] = value;

    /// <summary>A value that is missing, or of another type, is replaced by the default.</summary>
    public T GetObject<T>(string s, T defaultValue)
    {
        if (dict.GetValueOrDefault(s) is T value)
            return value;

        dict[s] = defaultValue;
        return defaultValue;
    }
}
