namespace Whiskerline.Engine;

/// <summary>The files of the content folder, by paths such as "maps/normal_1.yaml". Safe on any thread.</summary>
public static class Content
{
    private static readonly Lazy<string> Folder = new(Locate);

    /// <summary>Beside a published program; further up, at the root of the source tree, for any other.</summary>
    public static string Root => Folder.Value;

    public static string PathOf(string path) => Path.Combine(Root, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static string ReadText(string path) =>
        Exists(path) ? File.ReadAllText(PathOf(path)) : throw new ContentException($"content/{path} does not exist.");

    public static DataNode ReadYaml(string path) => DataNode.Parse(ReadText(path), $"content/{path}");

    /// <summary>The files of one kind in and below a folder, by their paths from it without the extension.</summary>
    public static IEnumerable<string> NamesIn(string folder, string extension) =>
        Directory.EnumerateFiles(PathOf(folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(PathOf(folder), file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Select(path => path[..^extension.Length]);

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }

        throw new ContentException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }
}
