using System.Collections.Concurrent;

namespace Whiskerline.Engine;

/// <summary>A cut-out figure's bones, pictures, skins and clips. The format is in docs/skeletons.md.</summary>
public sealed class SkeletonData : Asset
{
    private const string Folder = "skeletons";

    // The data never changes, so every run and every thread shares it.
    private static readonly ConcurrentDictionary<string, SkeletonData> Loaded = new();

    internal SkeletonData() { }

    /// <summary>The name of every skeleton in the content folder.</summary>
    public static IEnumerable<string> Names => Content.NamesIn(Folder, ".yaml");

    /// <summary>The box that the figure stands in, round its origin, in world units.</summary>
    public Rect Area { get; internal init; }

    public IReadOnlyList<SkeletonClip> Clips => ClipsByName.Values;

    /// <summary>The first is worn until another is chosen.</summary>
    public IReadOnlyList<Skin> Skins => SkinsByName.Values;

    internal Bone[] Bones { get; init; } = [];

    /// <summary>From back to front.</summary>
    internal Slot[] Slots { get; init; } = [];

    /// <summary>Each slot's placement on its bone from its picture's own units. Worked out once, by any thread.</summary>
    internal Matrix3x2[] SlotPlaces =>
        field ??= [.. Slots.Select(slot => Matrix3x2.CreateScale(Sprite.PixelsPerUnit) * slot.Placement)];

    /// <summary>Each slot's alpha in the setup pose, from which every posing starts.</summary>
    internal float[] SetupAlphas => field ??= [.. Slots.Select(slot => slot.Alpha)];

    internal Dictionary<string, Paint> Colors { get; init; } = [];
    internal OrderedDictionary<string, SkeletonClip> ClipsByName { get; init; } = [];
    internal OrderedDictionary<string, Skin> SkinsByName { get; init; } = [];

    /// <summary>The skeleton in content/skeletons/NAME.yaml. Safe on any thread.</summary>
    public static SkeletonData Load(string name) => Loaded.GetOrAdd(name, static name => Read(name, ReadFile(name)));

    public static SkeletonData Read(string name, DataNode document) => new SkeletonReader(document).Read(name);

    public bool HasClip(string name) => ClipsByName.ContainsKey(name);

    public SkeletonClip? FindClip(string name) => ClipsByName.GetValueOrDefault(name);

    public Skin? FindSkin(string name) => SkinsByName.GetValueOrDefault(name);

    internal static string PathOf(string name) => $"{Folder}/{name}.yaml";

    internal static DataNode ReadFile(string name) => Content.ReadYaml(PathOf(name));
}
