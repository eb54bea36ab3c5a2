/*
 * Finds and deletes files through one path builder that appends the .gd extension.
 */
namespace Glimmerdeep.Utility;

// The library's own files, and the clipboard.
public static partial class Util
{
    public static bool ExistsFile(string path, string name) => File.Exists(FilePath(path, name));

    public static void RemoveFile(string path, string name)
    {
        // Without this check, File.Delete would throw when the folder is missing.
        if (ExistsFile(path, name))
            File.Delete(FilePath(path, name));
    }

    public static void CopyToClipboard(string data) => Device.Clipboard = data;

    private static string FilePath(string path, string name) => $"{path}/{name}.gd";
}
