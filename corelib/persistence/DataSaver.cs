using System.Runtime.Serialization;
using System.Xml;

namespace CorvaneExtra;

/// <summary>
/// Keeps one record in a binary file of the player's data folder. The file cannot choose what is created from it:
/// only <typeparamref name="T"/>, the types of its fields and those it names with <see cref="KnownTypeAttribute"/>.
/// </summary>
public class DataSaver<T>
{
    public const bool DEBUG = false;

    private const string DefaultFile = "gameData.dat";

    public static readonly char PathSeparator = Path.DirectorySeparatorChar;

    public readonly string filePath;

    private readonly DataContractSerializer _format = new(typeof(T));

    /// <param name="path">The file, relative to the data folder.</param>
    public DataSaver(string? path = null)
    {
        if (!typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false))
        {
            Device.Quit();
            throw new InvalidOperationException("Data type class must be Serializable.");
        }

        path ??= DefaultFile;
        filePath = Path.Join(Device.DataFolder, path);
        debugFilePath = Path.Join(AppContext.BaseDirectory, path);
    }

    /// <summary>Where the readable copy lies: beside the program.</summary>
    public string debugFilePath { get; }

    public void SaveData(T data)
    {
        using var bytes = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(bytes))
            _format.WriteObject(writer, data);

        AtomicFile.Write(filePath, bytes.ToArray());
        Log.Info("Data saved at " + filePath);
    }

    /// <summary>The record; <paramref name="ifNull"/> without a file; the type's default for a bad one.</summary>
    public T? LoadData(T? ifNull = default)
    {
        if (!File.Exists(filePath))
            return ifNull;

        try
        {
            var bytes = File.ReadAllBytes(filePath);
            using var reader = XmlDictionaryReader.CreateBinaryReader(bytes, XmlDictionaryReaderQuotas.Max);
            var data = (T?)_format.ReadObject(reader);
            Log.Info("Data loaded from " + filePath);
            return data;
        }
        catch (Exception error)
        {
            // Damage can surface as almost any exception, depending on the byte that it hit.
            Log.Error($"Could not read {filePath}: {error.Message}");
            return default;
        }
    }

    public void RemoveData()
    {
        DeleteIfPresent(filePath);
        Log.Info("Removed data at " + filePath);
    }

    public string Serialize(T t) => RecordJson.Write(t);

    public T? Deserialize(string st) => RecordJson.Read<T>(st);

    public void DebugSaveData(T data) => AtomicFile.Write(debugFilePath, Serialize(data));

    /// <summary>Checks that the readable copy, if there is one, parses, and logs it.</summary>
    public void DebugLoadData()
    {
        if (!File.Exists(debugFilePath))
            return;

        var json = File.ReadAllText(debugFilePath);
        Deserialize(json);
        Log.Info(json);
    }

    public void DebugRemoveData() => DeleteIfPresent(debugFilePath);

    /// <summary>A plain delete fails when the file's folder is missing too.</summary>
    private static void DeleteIfPresent(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}
