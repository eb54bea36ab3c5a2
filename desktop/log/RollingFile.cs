namespace Whiskerline.Desktop;

/// <summary>
/// A file that grows only at its end. A full file becomes the previous one, so the two never take more than twice
/// <see cref="LargestFile"/>.
/// </summary>
internal static class RollingFile
{
    /// <summary>In bytes.</summary>
    public const int LargestFile = 512 * 1024;

    public const string PreviousSuffix = ".previous";

    /// <summary>Appends whole lines, making the folder if need be. Throws what the file system throws.</summary>
    public static void Append(string path, ReadOnlySpan<byte> lines)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + lines.Length > LargestFile)
            File.Move(path, path + PreviousSuffix, overwrite: true);

        File.AppendAllBytes(path, lines);
    }
}
