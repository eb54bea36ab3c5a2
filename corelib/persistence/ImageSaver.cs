namespace CorvaneExtra;

/// <summary>Keeps textures as PNG files in the player's data folder, or in a folder below it.</summary>
public class ImageSaver(string? path = null)
{
    public readonly string folderPath = Path.Combine(Device.DataFolder, path ?? "");

    public static void WriteTextureToPNG(Texture tex, string path) => AtomicFile.Write(path, tex.EncodePng());

    public ImageWrapper SaveTexture2D(Texture tex, string name)
    {
        var file = Path.Combine(folderPath, name);
        WriteTextureToPNG(tex, file);
        Log.Info("Wrote texture to " + file);
        return new() { path = file, texture = tex };
    }

    /// <summary>Null when there is no such file, or when it is not an image.</summary>
    public Texture? LoadTexture2D(string name)
    {
        var file = Path.Combine(folderPath, name);
        if (!File.Exists(file))
            return null;

        var bytes = File.ReadAllBytes(file);
        Log.Info("Loaded texture bytes from " + file);
        var texture = Texture.Decode(bytes);
        if (texture is null)
            Log.Error($"{file} is not an image.");
        else
            Log.Info("Loaded texture from bytes");
        return texture;
    }

    /// <summary>A saved texture and its file.</summary>
    public sealed class ImageWrapper
    {
        public required string path;
        public required Texture texture;

        /// <summary>Free for the caller's use.</summary>
        public object? extra;
    }
}
